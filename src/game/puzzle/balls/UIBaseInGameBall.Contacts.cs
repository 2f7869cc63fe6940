/*
 * Turns the contacts of a ball into a merge, an explosion, an infection, new stones or a mere
 * sound and look. Both callbacks lead to Merge, which filters the contact and hands it to Explode,
 * HitScenery, HitBall or the manager. A ball judges from its own side, so what a burr does is
 * settled by the ball that meets it.
 */
namespace BloomDrop.Game;

// What a ball does when it touches something.
public abstract partial class UIBaseInGameBall : ICollisionEnter, ICollisionStay
{
    private const int kBOMB_EFFECT_COUNT = 2;
    private const int kSTONES_OF_A_BURR = 2;

    private bool m_IsPlayOneShotSFX;

    private bool IsStone => BallIndex == Constants.kBALL_STONE_INDEX;

    private bool IsBurr => BallIndex == Constants.kBALL_INFECTION_INDEX;

    /// <summary>Only motion upward or to the right counts.</summary>
    private bool IsBouncing => m_Rigidbody.Material is not null
        && MathF.Max(m_Rigidbody.Velocity.X, m_Rigidbody.Velocity.Y) > PhysicsWorld.BounceThreshold;

    public void OnCollisionEnter(Contact contact) => Merge(contact.Other, isEnter: true);

    public void OnCollisionStay(Contact contact) => Merge(contact.Other, isEnter: false);

    /// <summary>
    /// A clip playing on either ball blocks the merge, so a ball that has just risen finishes its
    /// clip first. OnCollisionStay asks again, so the pair can then merge without parting.
    /// </summary>
    public bool IsMergable(UIBaseInGameBall other) =>
        BallIndex == other.BallIndex
        && SkinIndex == other.SkinIndex
        && CanLevelUp
        && other.CanLevelUp
        && !m_Animation.IsPlaying
        && !other.m_Animation.IsPlaying
        && !Manager.IsMagicalEraserFever();

    private void Merge(Collider collider, bool isEnter)
    {
        // Every lasting contact comes here in every step, so the cheap tests go first.
        var other = Of(collider);
        var isMergable = other is not null && IsMergable(other);
        // A lasting contact passes only as a possible merge, so explosions, infections and bump
        // sounds come from the first touch alone.
        if (!(isEnter || isMergable) || Manager.State == InGameManager.kSTATE.Ready || !Manager.IsAliveBall(this))
            return;

        if (BallIndex == Constants.kBALL_BOMB_INDEX)
            Explode();
        else if (other is null)
            HitScenery(collider.Node.Tag);
        else if (Manager.IsAliveBall(other) && isMergable)
            Manager.Merge(this, other);
        else if (Manager.IsAliveBall(other))
            HitBall(other);
    }

    private void Explode()
    {
        Sfx.Play(kSOUND_SFX.Explosive);
        var shells = Pools.Pop<BombShells>(Layers.Get<UIInGame>()?.Node);
        // The callback runs at the end of the shells' clip, after this ball was erased, so it
        // hands over the shells' node.
        shells.Show(Node.Position, () =>
        {
            SoundManager.Instance.Stop(kAUDIO.ETC);
            Manager.Bomb(shells.Node, kBOMB_EFFECT_COUNT, isShowEraseEffect: false);
            Manager.UpdateDisplayBallMission();
        });

        BallIndex = Constants.kBALL_EMPTY_INDEX;
        Manager.EraseBall(this, isImmediate: true, isShowEffect: false);
    }

    private void HitBall(UIBaseInGameBall other)
    {
        UpdateLook(kLOOK.HitBall);
        ShowFallEffect();
        // A healthy ball's first burr infects it; a second finds m_IsInfection set and yields two
        // stones instead. A stone yields them at its first burr.
        if (!other.IsBurr || IsBurr)
        {
            if (IsBouncing)
                Sfx.Play(kSOUND_SFX.BounceBall);
            else
                PlayOneShotSFX(kSOUND_SFX.BumpBall);
        }
        else if (m_IsInfection || IsStone)
        {
            Manager.CreateStone(kSTONES_OF_A_BURR, Node.LocalPosition);
            Sfx.Play(kSOUND_SFX.MakeRock);
        }
        else
        {
            UpdateInfection();
            Sfx.Play(kSOUND_SFX.GetRock);
        }

        if (other.IsBurr)
            Manager.EraseBall(other, isImmediate: true, isShowEffect: false);
    }

    private void HitScenery(string tag)
    {
        if (tag is not (nameof(kTAG.BloomDropStage) or nameof(kTAG.InGameWall) or nameof(kTAG.Figure)))
            return;

        // The order matters: a bouncing ball, a stone or a burr never gets to HitFloor, so that
        // touch neither sets FellFloor nor ends the game.
        if (IsBouncing)
            Sfx.Play(kSOUND_SFX.BounceBall);
        else if (IsStone)
            PlayOneShotSFX(kSOUND_SFX.DropRock);
        else if (IsBurr)
            Sfx.Play(kSOUND_SFX.MakeRock);
        else if (tag == nameof(kTAG.Figure))
            PlayOneShotSFX(Manager.IsWilliamDeskGimmick() ? kSOUND_SFX.BumpFloor : kSOUND_SFX.BumpGim);
        else if (tag == nameof(kTAG.BloomDropStage))
            HitFloor();

        UpdateLook(kLOOK.HitGround);
        ShowFallEffect();
        if (!IsBurr || tag == nameof(kTAG.InGameWall))
            return;

        Manager.CreateStone(kSTONES_OF_A_BURR, Node.LocalPosition);
        Manager.EraseBall(this, isImmediate: true, isShowEffect: false);
    }

    private void HitFloor()
    {
        FellFloor = true;
        PlayOneShotSFX(kSOUND_SFX.BumpFloor);
        if (Manager.IsOrchardBlade())
            Manager.GameOver(isGiveUp: false);
    }

    /// <summary>A ball is heard at its first contact only.</summary>
    private void PlayOneShotSFX(kSOUND_SFX sound)
    {
        // One flag serves all bump sounds: a ball heard on the floor stays silent when it later
        // bumps another, until UpdateUI resets it.
        if (!m_IsPlayOneShotSFX)
            Sfx.Play(sound);
        m_IsPlayOneShotSFX = true;
    }
}
