namespace BloomDrop.Game;

/// <summary>Carries whatever stands on a platform, by making it the platform's child for a while.</summary>
public sealed class MovingPlatformObjectDetector : TrailObject, ITriggerEnter, ITriggerExit
{
    /// <summary>Each rider with the parent that it had before.</summary>
    private readonly Dictionary<Node, Node> objectsOnTop = [];

    /// <summary>A body may touch with several colliders, and rides until the last has left.</summary>
    private readonly Dictionary<Collider, Node> m_DicOfRider = [];

    public void OnTriggerEnter(Collider other)
    {
        if (other is not { IsTrigger: false, Body: { Type: BodyType.Dynamic, Node: var rider } })
            return;

        m_DicOfRider[other] = rider;
        if (objectsOnTop.ContainsKey(rider))
            return;

        rider.Parent!.Get<MovingPlatformObjectDetector>()?.Release(rider);
        objectsOnTop[rider] = rider.Parent!;
        rider.SetParent(Node, keepWorldPlace: true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (m_DicOfRider.Remove(other, out var rider) && !m_DicOfRider.ContainsValue(rider))
            Release(rider);
    }

    /// <summary>Must come before the platform's end, which would take its riders along.</summary>
    public void ReleaseAll() => objectsOnTop.Keys.ToList().ForEach(Release);

    private void Release(Node rider)
    {
        if (objectsOnTop.Remove(rider, out var parent))
            rider.SetParent(parent, keepWorldPlace: true);
    }
}
