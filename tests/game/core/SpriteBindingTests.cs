/*
 * Checks which picture, size and enabled state SpriteManager gives to a sprite or texture. The
 * pictures come from the local bundles that the constructor loads, and some tests dispose of those
 * bundles to see what happens without them.
 */
namespace BloomDrop.Game.Tests;

public sealed class SpriteBindingTests : DataFixture
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so this node is made before
    /// DataFixture's constructor runs.
    /// </summary>
    private readonly Sprite _sprite = new Node().Add<Sprite>();

    public SpriteBindingTests() => BundleManager.Instance.LoadLocalBundles();

    private static SpriteManager Sprites => SpriteManager.Instance;

    /// <summary>
    /// Code 1002 has an icon of its own, which is fitted to 40. Code 987654 has none, so the type
    /// decides, and that icon keeps the size of its picture.
    /// </summary>
    [Theory]
    [InlineData(1002, UserItemData.kTYPE.None, "reward_1002", true)]
    [InlineData(987654, UserItemData.kTYPE.SpecialDoll, "reward_33", false)]
    [InlineData(987654, UserItemData.kTYPE.Doll, "info_31", false)]
    [InlineData(987654, UserItemData.kTYPE.Furniture, "reward_15", false)]
    public void A_reward_without_an_icon_gets_that_of_its_kind(
        int code, UserItemData.kTYPE type, string name, bool isFitted)
    {
        Sprites.UpdateItemRewardIcon(_sprite, new ItemData(code, 1, type), 40);

        Assert.Equal(name, _sprite.SpriteName);
        Assert.Equal(isFitted ? new Vector2(40) : _sprite.Picture!.Size, _sprite.Size);
    }

    [Theory]
    [InlineData(1, "obtained_special_box")]
    [InlineData(2, "obtainable_special_box")]
    [InlineData(3, "lock_special_box")]
    public void A_season_reward_is_framed_by_its_state(int level, string name)
    {
        // With level 2 reached, special reward 1 is taken, 2 is open and 3 is locked. Taking the
        // normal reward of level 2 must not mark the special one as taken.
        User.SEASON_PASS.LEVEL = 2;
        User.SEASON_PASS.SPECIAL_REWARD.Add(1);
        User.SEASON_PASS.NORMAL_REWARD.Add(2);

        Sprites.UpdateSeasonRewardFrame(SeasonPassTableData.kTYPE.Special, _sprite, level);

        Assert.Equal(name, _sprite.SpriteName);
    }

    [Fact]
    public void A_sprite_is_off_from_a_missing_atlas_until_one_is_found()
    {
        BundleManager.Instance.DisposeObject();
        Sprites.UpdateItemIcon(_sprite, (int)kITEM.Acme);
        Assert.False(_sprite.Enabled);

        BundleManager.Instance.LoadLocalBundles();
        Sprites.UpdateItemIcon(_sprite, (int)kITEM.Acme);

        Assert.True(_sprite is { Enabled: true, Picture: not null });
    }

    [Fact]
    public void A_copied_picture_outlives_its_bundle()
    {
        var ball = Assets.FindPicture("Ball/0_0")!;
        var alpha = ball.ReadAlpha();

        var copy = UtilManager.Instance.CopyTexture(ball);
        BundleManager.Instance.DisposeObject();

        // Guards the next comparison, which two fully blank pictures would pass as well.
        Assert.Contains(byte.MaxValue, alpha);
        Assert.Equal(alpha, copy.ReadAlpha());
    }

    [Fact]
    public void A_reused_texture_is_off_while_it_has_no_picture_and_then_back_at_its_own_size()
    {
        var texture = new Node().Add<Texture>();
        Sprites.UpdateBall(texture, 0, 0, 50);
        // Ball 99 has no picture, so the texture goes off. The next call gives no size, and the 50
        // from the first call must not linger.
        Sprites.UpdateBall(texture, 99, 0);
        Assert.False(texture.Enabled);

        Sprites.UpdateBall(texture, 1, 0);

        Assert.True(texture.Enabled);
        Assert.Equal(texture.Picture!.Size, texture.Size);
    }
}
