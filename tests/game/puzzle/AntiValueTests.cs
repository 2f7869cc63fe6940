/*
 * Counts an AntiValue up to the largest int and checks both its value and its encrypted text.
 */
namespace BloomDrop.Game.Tests;

public sealed class AntiValueTests
{
    [Fact]
    public void A_count_survives_every_change_of_key_and_never_shows_its_digits()
    {
        var counter = new AntiValue(int.MaxValue - 500);
        var forms = new HashSet<string>();
        for (var i = 0; i < 500; i++)
        {
            counter.Value++;
            forms.Add(counter.Encrypt(1000));
        }

        Assert.Equal(int.MaxValue, counter.Value);
        Assert.True(forms.Count > 1);
        // 1000 must become one letter followed by three equal ones, whichever key is in use.
        Assert.All(forms, form => Assert.Matches(@"^[a-z]([a-z])\1\1$", form));
    }
}
