/*
 * Hands the command line to a subcommand, whose result becomes the exit code.
 */
using System.CommandLine;
using BloomDrop.Lab;

var lab = new RootCommand("Plays and measures the game") { StagesCommand.Create(), MonkeyCommand.Create() };
return await lab.Parse(args).InvokeAsync();
