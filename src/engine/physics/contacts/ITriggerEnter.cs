namespace BloomDrop.Engine;

/// <summary>A script that hears when a collider of its node or body begins an overlap that involves a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
