namespace BloomDrop.Game;

/// <summary>The first scene of "./dev trails".</summary>
public sealed class TrailsScene : Component
{
    protected override void OnStart()
    {
        Initialization.InitDesignerScene();
        TrailArcade.Open();
    }
}
