/*
 * Checks music, effects and sound buttons through the shared SoundManager. The constructor loads
 * the bundles, then the data, and then sets up audio. Play returns a positive number when a sound
 * starts and 0 when it does not, and the tests rely on that.
 */
namespace BloomDrop.Game.Tests;

public sealed class SoundTests : DataFixture
{
    public SoundTests()
    {
        BundleManager.Instance.LoadLocalBundles();
        Data.Initialization();
        Initialization.InitAudio();
    }

    private static SoundManager Sound => SoundManager.Instance;

    [Fact]
    public void Music_is_not_restarted_and_can_go_back_to_the_piece_before()
    {
        Assert.True(Sound.Play(kAUDIO.BGM, kBUNDLE.BGM, kSOUND_BGM.MainLobbyBG, true) > 0);
        // The same piece is already playing, so nothing starts.
        Assert.Equal(0, Sound.Play(kAUDIO.BGM, kBUNDLE.BGM, kSOUND_BGM.MainLobbyBG, true));

        Music.Play(kSOUND_BGM.GachaBG);
        Music.PlayBack();
        Music.Pause();
        Assert.False(Sound.IsPlaying(kAUDIO.BGM));
        Music.Resume();

        Assert.True(Sound.IsPlaying(kAUDIO.BGM));
        // Resuming must continue the piece that PlayBack returned to, not GachaBG.
        Assert.Contains("MainLobbyBG", Sound.GetSoundData(kAUDIO.BGM)!.AUDIO_SOURCE.Clip!.Name);
    }

    [Theory]
    [InlineData(kAUDIO.SFX)]
    [InlineData(kAUDIO.ETC)]
    [InlineData(kAUDIO.Storm)]
    public void The_effects_volume_silences_every_channel_of_effects(kAUDIO channel)
    {
        // The volume is set for SFX alone, yet ETC and Storm have to follow it.
        Sound.SetVolume(kAUDIO.SFX, 0);
        Assert.Equal(0, Sound.Play(channel, kBUNDLE.SFX, kSOUND_SFX.RainStorm, true));

        Sound.SetVolume(kAUDIO.SFX, 0.5f);
        Assert.True(Sound.Play(channel, kBUNDLE.SFX, kSOUND_SFX.RainStorm, true) > 0);
    }

    [Fact]
    public void The_cat_dialog_has_its_sounds_without_any_bundle()
    {
        BundleManager.Instance.DisposeObject();

        Assert.True(Sfx.PlayPackaged(kSOUND_SFX.ConfirmButton) > 0);
        // The same sound asked for through the bundles stays silent, which shows that the packaged
        // copy was the one heard above.
        Assert.Equal(0, Sfx.Play(kSOUND_SFX.ConfirmButton));
    }

    [Fact]
    public void A_sound_button_plays_its_clip_on_its_channel()
    {
        var button = new Node().Add<SoundButton>();
        (button.m_AudioType, button.m_AudioFile) = (kAUDIO.ETC, kSOUND_SFX.GetMail);

        button.OnClick.Raise();

        Assert.Contains("GetMail", Sound.GetSoundData(kAUDIO.ETC)!.AUDIO_SOURCE.Clip!.Name);
    }

    /// <summary>
    /// Closes the generic button over the two enums so that it can be added to a node.
    /// </summary>
    private sealed class SoundButton : UIBasedSoundButton<kAUDIO, kSOUND_SFX>;
}
