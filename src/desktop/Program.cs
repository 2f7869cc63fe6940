/*
 * Parses the command line, then opens the game on a scene or runs the backend alone. The root
 * command, edit and trails all go through Play with a scene name, while serve calls Server.Run.
 * Play sets isWindowed, which the catch block reads to choose how a launch failure is shown.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using BloomDrop.Backend;
using BloomDrop.Desktop;
using BloomDrop.Game;

var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for saved games, settings and the log",
    DefaultValueFactory = _ => new DirectoryInfo(Folders.DefaultData),
    Recursive = true,
};
// Not recursive, unlike --data, so it belongs before any subcommand. Left out, it reads as null in
// Play.
var backend = new Option<Uri>("--backend")
{
    Description = "Play on the backend at this address instead of the built-in one",
    CustomParser = ParseAddress,
};
var urls = new Option<string>("--urls")
{
    Description = "The addresses to listen on, separated by semicolons",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var editors = new Dictionary<string, string>
{
    ["lobby"] = "EditLobby",
    ["stage"] = "EditStage",
    ["cups"] = "EditCups",
};
// Other names already fail in parsing, so the lookup in editors finds a scene.
var editor = new Argument<string>("editor").AcceptOnlyFromAmong([.. editors.Keys]);

var serve = new Command("serve", "Runs the backend alone, for several players") { urls };
var edit = new Command("edit", "Opens one of the designers' scenes") { editor };
var trails = new Command("trails", "Opens the platformer's own screens");
var play = new RootCommand("Plays BloomDrop") { data, backend, serve, edit, trails };

var isWindowed = false;
play.SetAction(line => Play(line, Boot.kMAIN_SCENE));
edit.SetAction(line => Play(line, editors[line.GetRequiredValue(editor)]));
trails.SetAction(line => Play(line, "Trails"));
serve.SetAction(line => Server.Run(line.GetRequiredValue(data).FullName, line.GetRequiredValue(urls).Split(';')));

try
{
    // The library's own handler would swallow exceptions before the catch below could see them.
    return play.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure) when (failure is LaunchException or BackendStartException)
{
    if (isWindowed)
        FailureNotice.Show(failure.Message);
    else
        Console.Error.WriteLine(failure.Message);
    return 1;
}

void Play(ParseResult line, string scene)
{
    // Set before the game is built, so that a failure in its constructor is also shown by
    // FailureNotice.
    isWindowed = true;
    using var game = new DesktopGame(line.GetRequiredValue(data).FullName, line.GetValue(backend));
    game.Start(scene);
    game.Run();
}

static Uri? ParseAddress(ArgumentResult result)
{
    if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        return address;

    result.AddError("--backend needs an address such as http://127.0.0.1:5080");
    return null;
}
