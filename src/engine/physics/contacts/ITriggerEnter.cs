namespace BloomDrop.Engine;

/// <summary>A script that hears when its collider enters a trigger, or its trigger is entered.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}
