namespace BloomDrop.Journeys;

/// <summary>A signed-in player at the title, with everything loaded that dialogs and toasts need.</summary>
public abstract class CoreJourney : IDisposable
{
    protected const int SampleText = 10220;

    protected CoreJourney()
    {
        Game.WithGuest(player => player.Grant((int)kITEM.Feather, 100)).Launch();
        WaitForTitle();
        PopupManager.Instance.InitializationBundle();
        Pools.Create<UIPaymentPopup>(Constants.kPREFAB_UI_POPUP_PAYMENT);
    }

    protected static PopupManager Popups => PopupManager.Instance;
    protected static ToastManager Toasts => ToastManager.Instance;

    protected Journey Game { get; } = new();

    /// <summary>The callbacks that have run, by the names given to <see cref="Note"/>.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Action Note(string name) => () => Calls.Add(name);

    protected void WaitForTitle() => Game.Until(() => Scene.FindByName("TapToStart") is not null, "the title's prompt");
}
