/*
 * Turns the command line into one of three calls on ContentCommands: build and check when no
 * subcommand is given, build alone, or draw a contact sheet. Invoke, at the end, runs the chosen
 * action and gives the exit code. --root is recursive, so it may also follow a subcommand.
 */
using System.CommandLine;
using BloomDrop.Content;

var root = new Option<DirectoryInfo>("--root")
{
    Description = "The folder that holds content/",
    DefaultValueFactory = _ => new DirectoryInfo("."),
    Recursive = true,
};
var patterns = new Argument<string[]>("patterns")
{
    Description = "Picture names, in which * stands for anything: 'Ball/*' 'Atlas/Item/10*'",
    Arity = ArgumentArity.OneOrMore,
};
var cell = new Option<int>("--cell")
{
    Description = "Pixels for each picture; fitted to their number unless given",
};

var build = new Command("build", "Builds the content without checking it");
var sheet = new Command("sheet", "Draws a contact sheet of some pictures") { patterns, cell };
var all = new RootCommand("Builds and checks the content") { root, build, sheet };

all.SetAction(line => Commands(line).BuildAndCheck());
build.SetAction(line => Commands(line).Build());
sheet.SetAction(line => Commands(line).Sheet(line.GetRequiredValue(patterns), line.GetValue(cell)));
return all.Parse(args).Invoke();

// Called inside the actions, once parsing is done, and makes the root a full path.
ContentCommands Commands(ParseResult line) => new(line.GetRequiredValue(root).FullName, Console.Out);
