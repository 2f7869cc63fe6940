namespace BloomDrop.Game;

/// <summary>One language of the <see cref="LocalizationSettings"/>.</summary>
public sealed class LocalizationData
{
    public kLANGUAGE m_Language;
    public bool m_IsDefault;

    /// <summary>The local wall-clock time from which the language is offered, in epoch milliseconds.</summary>
    public long STDT;

    public bool IsValidTime() => STDT < Time.UtcNow.UtcDateTime.ParseToLocalEpoch();
}
