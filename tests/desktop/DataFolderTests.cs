using System.Diagnostics;
using System.Runtime.Versioning;

namespace BloomDrop.Desktop.Tests;

// Like every test here that starts the program, it needs a virtual X display.
[SupportedOSPlatform("linux")]
public sealed class DataFolderTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("bloomdrop-").FullName;
    private string? _sealed;

    private string Program => typeof(DesktopGame).Assembly.Location;

    public void Dispose()
    {
        if (_sealed is not null)
        {
            AsRoot(["chattr", "-i", _sealed]);
            File.SetUnixFileMode(_sealed, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Directory.Delete(_data, recursive: true);
    }

    [Theory]
    [InlineData("play", "")]
    [InlineData("serve", "backend")]
    public void A_data_folder_that_cannot_be_written_is_told_of_in_one_line_and_by_the_game_in_its_box(string command, string inner)
    {
        using var screen = new VirtualScreen();
        LeaveAHealthySave(screen);
        Seal(Path.Combine(_data, inner));

        var isServe = command == "serve";
        using var run = new ChildProcess(
            screen.Display,
            ["dotnet", Program, "--data", _data, .. isServe ? new[] { "serve", "--urls", "http://127.0.0.1:0" } : []]);
        if (!isServe)
        {
            // With no window manager nothing has the focus yet; the box closes with Return once it has.
            screen.Do($"windowfocus --sync {screen.WaitForNewWindow("BloomDrop", [])} key Return");
        }

        var (code, errors) = run.WaitForEnd();
        Assert.Equal(1, code);
        Assert.Contains($"{Path.Combine(_data, inner)} cannot be written", Assert.Single(errors.Split('\n')));
    }

    /// <summary>What a backend that served once and was stopped leaves, as the player's run leaves its log.</summary>
    private void LeaveAHealthySave(VirtualScreen screen)
    {
        using (var serve = new ChildProcess(
            screen.Display, ["dotnet", Program, "--data", _data, "serve", "--urls", "http://127.0.0.1:0"]))
        {
            Assert.Contains("listening", serve.Output.ReadLine());
            serve.AskToEnd();
            Assert.Equal((0, ""), serve.WaitForEnd());
        }
        File.WriteAllText(Path.Combine(_data, "lock"), "");
        File.WriteAllText(Path.Combine(_data, "log.txt"), "");
    }

    /// <summary>Takes away the right to write; as root, which ignores modes, makes the folder immutable as well.</summary>
    private void Seal(string folder)
    {
        _sealed = folder;
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        AsRoot(["chattr", "+i", folder]);
    }

    private static void AsRoot(string[] command)
    {
        if (!Environment.IsPrivilegedProcess)
            return;
        using var tool = Process.Start(command[0], command[1..]);
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
