namespace BloomDrop.Game;

// What a ball looks like: its picture, faces, costume and effects.
public abstract partial class UIBaseInGameBall
{
    private const float kCHANGE_LOOK_TIME = 3;

    /// <summary>The pictures of the stone and the burr are drawn larger than a ball's, by as much.</summary>
    private const float kSTONE_SCALE = 0.8f;

    /// <summary>Its scale is the ball's size; the faces and the costume lie below it.</summary>
    private Texture m_Texture = null!;

    /// <summary>In the order of <see cref="kLOOK"/>.</summary>
    private List<Texture> m_ListOfLookTexture = [];
    private Texture m_TextureOfHat = null!;
    private Texture m_TextureOfFace = null!;
    private Texture m_TextureOfEye = null!;
    private Texture m_TextureOfNeck = null!;
    private Node m_RootOfGuide = null!;
    private MissionStayEffect? m_MissionStayEffect;
    private StoneEffect? m_StoneEffect;
    private BombBall? m_BombBallEffect;
    private bool m_ShowedFallEffect;
    private float m_LookTime;

    public enum kLOOK
    {
        Ready,
        HitGround,
        HitBall,
        Idle1,
        Idle2,
    }

    public int GetWidth() => (int)(m_Texture.Width * m_Texture.Node.LocalScale.X);

    public void UpdateScaleForUI(float scale) => m_Texture.Node.LocalScale = new Vector2(scale);

    public void MakePixelPerfect() => UpdateScaleForUI(1);

    /// <summary>Scales the picture and stands it on the ball's origin.</summary>
    public void UpdateGenealogyScale(float scale, out int width)
    {
        UpdateScaleForUI(scale);
        m_Texture.Node.Y = m_Texture.Height * scale / 2;
        width = GetWidth();
    }

    /// <summary>The dotted line under a held ball.</summary>
    public void ShowGuide(bool isShow) => m_RootOfGuide.SetActive(isShow);

    /// <summary>Puts a costume item on its part of the ball; item 0 takes it off.</summary>
    public void UpdateBallDeco(UserItemData.kTYPE partType, int itemCode)
    {
        if (GetCostumeTexture(partType) is not { } texture)
            return;

        SpriteManager.Instance.UpdateCostumeItem(texture, itemCode);

        // A bare part is switched off, so that the field's many balls do not carry it through every frame.
        texture.Node.SetActive(texture.Enabled);
    }

    /// <summary>The item on that part of the ball, or 0.</summary>
    public int GetCostumeItemCode(UserItemData.kTYPE partType) =>
        int.TryParse(GetCostumeTexture(partType)?.Picture?.Name, out var itemCode) ? itemCode : 0;

    /// <summary>Whether the ball has that number. It glows for as long as it has.</summary>
    public bool CheckDisplayMission(int missionBallIndex)
    {
        if (BallIndex != missionBallIndex)
            return false;

        m_MissionStayEffect ??= ShowGlow<MissionStayEffect>();
        return true;
    }

    public void ShowMergeEffect()
    {
        PopEffect<MergeEffect>().UpdateUI(BallIndex - 1);
        Sfx.Play(kSOUND_SFX.MergeBall);
        Manager.UpdateDisplayBallMission();
    }

    private void ShowFallEffect()
    {
        Manager.UpdateDisplayBallMission();
        if (m_ShowedFallEffect)
            return;

        m_ShowedFallEffect = true;
        PopEffect<MergeFallEffect>().Show();
    }

    private void ShowInfectionEffect()
    {
        PopEffect<StoneMergeEffect>().UpdateUI(BallIndex - 1);
        Sfx.Play(kSOUND_SFX.MergeBall);
    }

    private void UpdateBall()
    {
        SpriteManager.Instance.UpdateBall(m_Texture, m_ListOfLookTexture, BallIndex, SkinIndex);
        UpdateLook(kLOOK.Ready);

        var costume = DataManager.Instance.UserData.COSTUME
            .Find(outfit => outfit.BALL_INDEX == BallIndex && outfit.SKIN_INDEX == SkinIndex);
        UpdateCostume(costume);
        if (BallIndex != Constants.kBALL_BOMB_INDEX)
            return;

        m_Texture.Enabled = false;
        m_BombBallEffect ??= Pools.Show<BombBall>(m_Texture.Node);
    }

    private void UpdateCostume(UserCostumeData? costume)
    {
        UpdateBallDeco(UserItemData.kTYPE.Face, costume?.FACE_ITEM ?? 0);
        UpdateBallDeco(UserItemData.kTYPE.Hat, costume?.HAT_ITEM ?? 0);
        UpdateBallDeco(UserItemData.kTYPE.Eye, costume?.EYE_ITEM ?? 0);
        UpdateBallDeco(UserItemData.kTYPE.Neck, costume?.NECK_ITEM ?? 0);
    }

    /// <summary>Only a healthy bud has faces.</summary>
    private void UpdateLook(kLOOK look)
    {
        for (var i = 0; i < m_ListOfLookTexture.Count; i++)
            m_ListOfLookTexture[i].Node.SetActive(i == (int)look && IsOrdinary && !m_IsInfection);
    }

    private void UpdateIdleLook()
    {
        if (m_Rigidbody.Type == BodyType.Static || !IsOrdinary || m_IsInfection)
            return;

        m_LookTime += Time.Delta;
        if (m_LookTime < kCHANGE_LOOK_TIME)
            return;

        m_LookTime = 0;
        UpdateLook(Rng.Range(0, 2) == 0 ? kLOOK.Idle1 : kLOOK.Idle2);
    }

    /// <summary>The ball keeps its number and size, but looks like a burr and never merges again.</summary>
    private void UpdateInfection()
    {
        m_IsInfection = true;
        Manager.CancelMerge(this);
        m_Texture.Node.LocalScale *= kSTONE_SCALE;
        SpriteManager.Instance.UpdateBall(m_Texture, Constants.kBALL_INFECTION_INDEX, skinIndex: 0);
        DisposeCostume();
        m_StoneEffect ??= ShowGlow<StoneEffect>();
        InitColliderOffset();
        ShowInfectionEffect();
    }

    private void InitTextureColor()
    {
        ReadOnlySpan<Texture> textures =
            [m_Texture, m_TextureOfHat, m_TextureOfFace, m_TextureOfEye, m_TextureOfNeck, .. m_ListOfLookTexture];
        foreach (var texture in textures)
            texture.Color = Color.White;
    }

    private void DisposeCostume()
    {
        UpdateLook(kLOOK.Ready);
        UpdateCostume(null);
    }

    private void DisposeEffect()
    {
        m_MissionStayEffect?.DisposeObject();
        m_StoneEffect?.DisposeObject();
        m_BombBallEffect?.DisposeObject();
        (m_MissionStayEffect, m_StoneEffect, m_BombBallEffect) = (null, null, null);
    }

    private Texture? GetCostumeTexture(UserItemData.kTYPE partType) => partType switch
    {
        UserItemData.kTYPE.Face => m_TextureOfFace,
        UserItemData.kTYPE.Hat => m_TextureOfHat,
        UserItemData.kTYPE.Eye => m_TextureOfEye,
        UserItemData.kTYPE.Neck => m_TextureOfNeck,
        _ => null,
    };

    private T ShowGlow<T>() where T : GlowEffect
    {
        var glow = Pools.Pop<T>(m_Animation.Node);
        glow.UpdateUI(m_Texture.Node.LocalScale);
        return glow;
    }

    /// <summary>An effect at the ball's place, which stays behind when the ball moves on.</summary>
    private T PopEffect<T>() where T : QMObject
    {
        var effect = Pools.Pop<T>(Node.Parent);
        effect.Node.LocalPosition = Node.LocalPosition;
        return effect;
    }
}
