namespace BloomDrop.Engine;

/// <summary>A script that hears of a solid contact on every step after its first.</summary>
public interface ICollisionStay
{
    void OnCollisionStay(Contact contact);
}
