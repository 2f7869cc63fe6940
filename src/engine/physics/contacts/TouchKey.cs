namespace BloomDrop.Engine;

/// <summary>Names a touch by its colliders' serials, so one back from its pool touches everything anew.</summary>
internal readonly record struct TouchKey(int Low, int High, bool IsTrigger)
{
    public static TouchKey Of(in Contact contact, bool isTrigger) => new(
        Math.Min(contact.Own.Serial, contact.Other.Serial),
        Math.Max(contact.Own.Serial, contact.Other.Serial),
        isTrigger);
}
