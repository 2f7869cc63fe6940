/*
 * Hands directions straight to the stage layers, or plays short stretches of story, to check what
 * happens when one direction interrupts or follows another. Most tests fetch a layer, call its
 * UpdateUI, let game time pass and then look at the widgets. IsProgress is the link to the story:
 * while a layer reports progress, the story is held. The waits are chosen so that an old effect
 * which was not stopped would show in the final check.
 */
namespace BloomDrop.Journeys;

/// <summary>Directions that a story may give, but that none of ours happens to.</summary>
public sealed class StageLayerTests
{
    [Fact]
    public void An_illustration_without_a_fade_holds_the_story_only_until_it_is_owned()
    {
        using var game = StoryRoad.Before("ep1_4");
        var layer = Layers.Get<UIBasedIllust>()!;
        layer.UpdateUI(new VNIllustData { FILE_NAME = "picnic" }, null);
        // Even a forced skip does not release the layer, which goes on holding the story until the
        // picture has been added to the album.
        layer.ForceQuitProgress(isSkip: true);
        Assert.True(layer.IsProgress());

        game.Settle();
        Assert.True(game.User.HasAlbum("picnic"));
        Assert.False(layer.IsProgress());
    }

    [Fact]
    public void An_illustration_whose_album_call_is_given_up_lets_the_story_go_on()
    {
        using var game = Journey.InLobby();
        var layer = Layers.Get<UIBasedIllust>()!;
        // The next request gets lost, which is the one that adds the picture. The game then asks
        // what to do, and No gives the call up: the story is free again, but the picture is not
        // owned.
        game.Network.RequestsToLose = 1;
        game.Do(() => layer.UpdateUI(new VNIllustData { FILE_NAME = "picnic" }, null)).WaitFor<UICatPopup>();
        Assert.True(layer.IsProgress());

        game.Tap("No").Settle();
        Assert.False(game.User.HasAlbum("picnic"));
        Assert.False(layer.IsProgress());
    }

    [Fact]
    public void An_old_fade_does_not_blank_the_next_picture()
    {
        using var game = Journey.InLobby();
        var layer = Layers.Get<UIBackground>()!;
        layer.UpdateUI(new VNBackgroundData { FILE_NAME = "gate" }, null);
        layer.UpdateUI(new VNBackgroundData { FILE_NAME = "gate", EFFECT = VNBackgroundData.kEFFECT.FadeOut }, null);
        // The fade is interrupted halfway, and the second after the new picture gives an old fade
        // the time to spoil it. The garden has to be the one picture left, at full alpha.
        game.Wait(0.5f);
        layer.UpdateUI(new VNBackgroundData { FILE_NAME = "garden" }, null);
        game.Wait(1);

        var shown = Assert.Single(layer.Node.GetAllInChildren<Texture>(), texture => texture.Picture is not null);
        Assert.Equal(("garden", 1), (shown.Picture!.Name, shown.Alpha));
    }

    [Fact]
    public void An_old_flash_does_not_blank_the_next_one()
    {
        using var game = Journey.InLobby();
        var layer = Layers.Get<UIScreen>()!;
        var white = layer.Node.GetAllInChildren<Texture>().Single();
        // This flash has a DURATION of 4, and about 2 seconds pass in the whole test, so it would
        // still be at work during the checks if the second flash did not replace it.
        layer.UpdateUI(new VNScreenData { EFFECT = VNScreenData.kEFFECT.Flash, DURATION = 4 }, null);
        game.Wait(0.5f);
        layer.UpdateUI(new VNScreenData { EFFECT = VNScreenData.kEFFECT.Flash }, null);
        Assert.False(layer.IsProgress());

        // Half a second into the second flash the screen is still nearly white, and a second later
        // it has to be fully clear.
        game.Wait(0.5f);
        Assert.Equal(1, white.Alpha, tolerance: 0.1f);
        game.Wait(1);
        Assert.Equal(0, white.Alpha);
    }

    [Fact]
    public void A_speaker_dims_the_picture_but_not_that_of_the_next_story()
    {
        using var game = Journey.InLobby();
        // The widget is searched anew on each poll, because the texture that carries a picture can
        // change while the story is read.
        Texture Backdrop() =>
            Layers.Get<UIBackground>()!.Node.GetAllInChildren<Texture>().Last(texture => texture.Picture is not null);

        game.Open("prologue").ReadUntil(() => Backdrop().Color != Color.White);
        // The widget is kept from here on: the puppet stage takes its picture away, and Backdrop
        // would no longer find it.
        var backdrop = Backdrop();
        Assert.Equal(Color.White.Fade(0.5f), backdrop.Color);

        // A puppet stage hangs on the same widget, and loads no picture that would whiten it.
        game.Back().Tap("Yes").Do(() => StoryManager.Instance.PlayStory("theater_1"));
        Assert.Equal((Color.White, null), (backdrop.Color, backdrop.Picture));
    }

    [Fact]
    public void The_puppet_shadow_does_not_fall_on_the_next_story()
    {
        using var game = Journey.InLobby();
        // This asks the renderer for what is drawn, so a shadow that exists but is hidden does not
        // count.
        bool IsShadowed() => Renderer.VisibleWidgets().Exists(widget => widget.Node.Name == "PuppetShadow");

        game.Do(() => StoryManager.Instance.PlayStory("theater_1"));
        game.ReadUntil(() => game.All<UICharacterSlot>().Count == 2 && IsShadowed()).Wait(3).Picture("PuppetTheater");
        game.Back().Tap("Yes").Open("prologue");
        Assert.False(IsShadowed() || game.IsOpen<UIPuppetTheaterBG>() || game.IsOpen<UICharacterSlot>());
    }

    [Fact]
    public void Whoever_stays_keeps_their_slot_and_whoever_walks_off_can_come_back()
    {
        using var game = Journey.InLobby();
        void Stage(params VNCharacterData[] cast) => Layers.Get<UICharacter>()!.UpdateUI([.. cast], new(), null);
        IEnumerable<int> OnStage() => game.All<UICharacterSlot>().Select(slot => slot.CharacterIndex);

        Stage(new() { CODE = 1 }, new() { CODE = 6 }, new() { CODE = 7 });
        var model = game.Layer<Live2DCharacter>();
        // Character 7 is left out of the cast and goes at once, while 6 keeps its slot as long as
        // it walks off: [1, 6] now, and [1] after 1.1 seconds.
        Stage(new() { CODE = 1 }, new() { CODE = 6, EFFECT = VNCharacterData.kEFFECT.ToRight });
        Assert.Equal([1, 6], OnStage());

        game.Wait(1.1f);
        Assert.Equal([1], OnStage());

        Stage(new() { CODE = 1 }, new() { CODE = 6, EFFECT = VNCharacterData.kEFFECT.FromLeft });
        game.Wait(1.1f);
        Assert.Equal([1, 6], OnStage());
        Assert.Equal(Vector2.Zero, game.All<UICharacterSlot>()[1].Node.LocalPosition);
        // Finding the same model object as at the start shows that it was not loaded again while
        // the others came and went.
        Assert.Same(model, game.Layer<Live2DCharacter>());
    }

    /// <summary>
    /// The answers are "tea" and "{0}". An inserted "{0}" must not be filled a second time, and a
    /// line asking for {2}, which has no answer, stays wholly untouched. In the last row the
    /// leading 1000 is shown as Poppy, and a lone brace must do no harm.
    /// </summary>
    [Theory]
    [InlineData("{0} and {1}", "tea and {0}")]
    [InlineData("{0} and {2}", "{0} and {2}")]
    [InlineData("only {1}", "only {1}")]
    [InlineData("1000: {0} {", "Poppy: tea {")]
    public void A_line_recalls_all_of_its_answers_or_none(string line, string expected)
    {
        using var game = Journey.InLobby(options: new JourneyOptions { Language = "en" });
        var text = new VNTextData { ENGLISH = line };
        text.ApplyMemoryText(["tea", "{0}"]);
        Assert.Equal(expected, text.GetText());
    }
}
