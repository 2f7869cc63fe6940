namespace BloomDrop.Engine;

/// <summary>A script that hears when an overlap has ended; the other may be pooled or destroyed by then.</summary>
public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}
