/*
 * Runs build steps and checks over one shared content set, which gathers the problems that each
 * command prints at its end and turns into exit code 1. Both builds go through the same write
 * step, which skips writing after a problem or when the stamp is current. Checks come only after a
 * build without problems.
 */
namespace BloomDrop.Content;

/// <summary>What the command line can ask for. Each command gives the process's exit code.</summary>
public sealed class ContentCommands(string root, TextWriter output)
{
    private readonly ContentSet _content = new(root, output);

    public int Build()
    {
        var stamp = new BuildStamp(_content);
        if (stamp.IsCurrent)
            return 0;

        BuildAndWrite(stamp);
        return Finish();
    }

    public int BuildAndCheck()
    {
        BuildAndWrite(new BuildStamp(_content));

        // A source that did not build would be reported again by everything that refers to it.
        if (_content.Problems.Count > 0)
            return Finish();

        Parallel.ForEach(Plugins.All<ICheck>(), check => _content.Guard(() => check.Check(_content)));
        ContactSheet.WriteStandard(_content);
        if (_content.Problems.Count == 0)
            output.WriteLine($"Content is sound: {_content.Assets.Count} assets.");
        return Finish();
    }

    public int Sheet(string[] patterns, int cell)
    {
        ArtStep.Build(_content, new NamePattern(patterns));
        var name = string.Concat(patterns[0].Select(letter => char.IsLetterOrDigit(letter) ? letter : '-')).Trim('-');
        output.WriteLine(ContactSheet.Write(_content, name, patterns, cell) ?? "No picture matches.");
        return Finish();
    }

    private void BuildAndWrite(BuildStamp stamp)
    {
        Parallel.ForEach(Plugins.All<IBuildStep>(), step => _content.Guard(() => step.Build(_content)));
        // A checking build runs the steps even when the stamp is current, since the checks read
        // their results.
        if (_content.Problems.Count > 0 || stamp.IsCurrent)
            return;

        ContentWriter.Write(_content);
        // Saved last, so that a write that throws leaves no new stamp.
        stamp.Save();
    }

    private int Finish()
    {
        var problems = _content.Problems;
        foreach (var problem in problems)
            output.WriteLine(problem);
        return problems.Count == 0 ? 0 : 1;
    }
}
