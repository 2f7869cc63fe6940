namespace BloomDrop.Engine;

/// <summary>A script that hears when a solid collider of its node or body begins to touch another.</summary>
public interface ICollisionEnter
{
    void OnCollisionEnter(Contact contact);
}
