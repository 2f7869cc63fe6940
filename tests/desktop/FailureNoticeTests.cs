/*
 * Checks that the text of a failure notice is broken into lines of at most 64 characters without
 * losing or reordering a word.
 */
namespace BloomDrop.Desktop.Tests;

public sealed class FailureNoticeTests
{
    [Theory]
    [InlineData("short", 1)]
    [InlineData("The saved game /home/someone/.local/share/BloomDrop/backend/players.db is damaged or cannot be read.", 3)]
    [InlineData("/a/path/that/is/longer/than/any/line/of/the/box/on/the/desktop/could/ever/be/with/a/file.db", 1)]
    public void A_message_is_wrapped_into_short_lines_with_every_word_in_order(string message, int lines)
    {
        var wrapped = FailureNotice.Wrap(message).Split('\n');

        Assert.Equal(lines, wrapped.Length);
        Assert.Equal(message, string.Join(' ', wrapped));
        // A single word longer than 64 characters, such as a path, stays whole on its own line.
        Assert.All(wrapped, line => Assert.True(line.Length <= 64 || !line.Contains(' ')));
    }
}
