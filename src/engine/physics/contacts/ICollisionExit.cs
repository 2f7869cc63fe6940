namespace BloomDrop.Engine;

/// <summary>A script that hears when a solid contact has ended; the other may be pooled or destroyed by then.</summary>
public interface ICollisionExit
{
    void OnCollisionExit(Contact contact);
}
