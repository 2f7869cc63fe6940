using System.IO.Enumeration;

namespace BloomDrop.Content;

/// <summary>Matches names against patterns in which * stands for anything and ? for one letter.</summary>
internal sealed class NamePattern(params string[] patterns)
{
    public bool Matches(string name) => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
}
