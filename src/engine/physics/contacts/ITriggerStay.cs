namespace BloomDrop.Engine;

/// <summary>A script that hears of an overlap with a trigger on every step after its first.</summary>
public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}
