namespace BloomDrop.Game;

/// <summary>One thorny spoke of a wheel, which starts to turn when the hero comes near.</summary>
public sealed class ThornWheel : Hazard, ITriggerEnter
{
    private const float minDistanceToMove = 14;

    public float rotateSpeed = 75;
    public bool canMove;

    private Node pivot = null!;

    public void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnUpdate()
    {
        if (!canMove)
        {
            canMove = DistanceToHero <= minDistanceToMove;
            return;
        }

        var degrees = rotateSpeed * Time.Delta;
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot.LocalPosition);
        Node.LocalPosition = Vector2.Transform(Node.LocalPosition, turn);
        Node.LocalRotation += degrees;
    }
}
