/*
 * Shows the server's valid notices one page at a time. Opening sorts the list, starts the picture
 * downloads, fills the page and limits touches by the barrier's depth; closing stops the routines
 * and the download, then lifts that limit. At rest m_Page shows the current notice; during a turn
 * it is hidden and the two pages of m_ArrayOfDirectionComponent slide in its place. Paging and
 * downloads meet in m_CurrentShowNoticeIndex, from which UpdateUI redraws.
 */
namespace BloomDrop.Game;

/// <summary>The server's notices, one to a page, the latest first. Their pictures arrive in the background.</summary>
public sealed partial class UINotice : UIBasedClosableLayer
{
    private const string kWEB_SITE_VARIABLE = "BLOOMDROP_WEB_SITE";
    private const string kDEFAULT_WEB_SITE = "https://bloomdrop.example/";
    private const float kSLIDE_DURATION = 0.6f;

    /// <summary>Each step closes a share of the gap that is left, so the pages have all but arrived by then.</summary>
    private const float kSLIDE_END = kSLIDE_DURATION / 2;

    private Node m_RootOfContent = null!;
    private DirectionComponent m_Page = null!;

    /// <summary>The outgoing and the incoming page of a slide.</summary>
    private DirectionComponent[] m_ArrayOfDirectionComponent = null!;

    private Node m_RootOfEmpty = null!;
    private Button m_ButtonOfLeft = null!;
    private Button m_ButtonOfRight = null!;

    private List<NoticeData> m_ListOfNoticeData = [];
    private int m_CurrentShowNoticeIndex;
    private bool m_IsSliding;
    private Download? m_Download;
    private List<Camera> m_ListOfEventSystem = [];

    private NoticeData? Current => m_ListOfNoticeData.ElementAtOrDefault(m_CurrentShowNoticeIndex);

    public override void Initialization()
    {
        base.Initialization();
        LobbyCameraController.Instance.IsDragEnable = false;
        var barrier = Layers.Open<UINoticeTouchBarrior>(Constants.kPREFAB_UI_NOTICE_TOUCH_BARRIOR);
        ShowSlidingPages(false);
        // The list must be filled before the next two calls: the download routine walks it and
        // UpdateUI shows its first entry.
        SortNoticeData();
        StartRoutine(DownloadResources());
        UpdateUI();

        // Touch is switched off for everything under the barrier; the notices and any dialog over them keep it.
        kTAG[] tags = [kTAG.MainCamera, kTAG.PopupCamera];
        m_ListOfEventSystem = [.. tags.Select(tag => UtilManager.Instance.FindObject<Camera>(tag)).OfType<Camera>()];
        // With no barrier the limit stays null, the same value DisposeObject puts back.
        m_ListOfEventSystem.ForEach(camera => camera.MinTouchDepth = barrier?.Depth);
    }

    public override void DisposeObject()
    {
        // The routines stop first, so DownloadResources is no longer waiting on the download when
        // it is cancelled.
        StopRoutines();
        m_Download?.Cancel();
        m_ListOfEventSystem.ForEach(camera => camera.MinTouchDepth = null);
        Layers.Close<UINoticeTouchBarrior>();
    }

    public void OnTouchCancel() => OnEscapeEvent();

    public void OnTouchLeftButton() => TurnPage(-1);

    public void OnTouchRightButton() => TurnPage(1);

    public void OnTouchHomePage()
    {
        Sfx.Play(kSOUND_SFX.ClickButton);
        // A blank page, or a notice whose link is empty, leads to the web site: the environment
        // variable's address if set, else the default.
        UtilManager.Instance.OpenURL(Current?.LINK_URL.GetOriginString() is { Length: > 0 } link
            ? link
            : Environment.GetEnvironmentVariable(kWEB_SITE_VARIABLE) ?? kDEFAULT_WEB_SITE);
    }

    private static bool IsValidData(NoticeData notice) =>
        !notice.IS_TEST && notice.DATE.IsValid(NetworkManager.Instance.GetCurrentKoreaTime());

    /// <summary>
    /// Runs only on opening, so a notice that starts or ends meanwhile changes nothing. The sort is
    /// stable: notices with the same start keep the server's order.
    /// </summary>
    private void SortNoticeData() => m_ListOfNoticeData =
        [.. DataManager.Instance.ServerData.NOTICE.Where(IsValidData).OrderByDescending(notice => notice.DATE.STDT)];

    private void UpdateUI()
    {
        m_Page.PasteNoticeData(Current);
        m_RootOfEmpty.SetActive(Current is null);
        // With three notices, index 0 enables only the right button and index 2 only the left. An
        // empty list compares 0 with -1, so both are off.
        m_ButtonOfLeft.IsEnabled = m_CurrentShowNoticeIndex > 0;
        m_ButtonOfRight.IsEnabled = m_CurrentShowNoticeIndex < m_ListOfNoticeData.Count - 1;
    }

    /// <summary>One after the other; after a failure the rest wait for the next opening.</summary>
    private IEnumerator DownloadResources()
    {
        // The filter is evaluated as the loop advances, so a picture saved for one notice is not
        // fetched again for a later one that shares its file.
        foreach (var notice in m_ListOfNoticeData.Where(NoticePictures.IsWanted))
        {
            m_Download = NoticePictures.DownloadTexture(notice);
            yield return Wait.Until(() => m_Download.IsDone);
            if (!NoticePictures.SaveTexture(notice, m_Download.Bytes))
                yield break;
            // Other notices need no redraw, as they load their picture when they are pasted.
            if (notice == Current)
                UpdateUI();
        }
    }

    private void TurnPage(int step)
    {
        var nextIndex = m_CurrentShowNoticeIndex + step;
        // An index below zero or past the end yields null, so this one test guards both ends of
        // the list.
        if (m_IsSliding || m_ListOfNoticeData.ElementAtOrDefault(nextIndex) is not { } next)
            return;

        Sfx.Play(kSOUND_SFX.ClickButton);
        // Must come before the index moves, because Current follows it.
        m_ArrayOfDirectionComponent[0].PasteNoticeData(Current);
        m_ArrayOfDirectionComponent[1].PasteNoticeData(next);
        m_CurrentShowNoticeIndex = nextIndex;
        ShowSlidingPages(true);
        StartRoutine(NoticeDirection(step * Screen.DesignSize.X));
    }

    private IEnumerator NoticeDirection(float incomingX)
    {
        var (outgoing, incoming) = (m_ArrayOfDirectionComponent[0].Node, m_ArrayOfDirectionComponent[1].Node);
        (outgoing.X, incoming.X) = (0, incomingX);
        // The share grows from 0 to just under a half: at 0.15 seconds it is 0.25, so a page 400
        // away moves to 300. The small gap left at the end vanishes when m_Page takes over.
        for (var time = 0f; time < kSLIDE_END; time += Time.Delta)
        {
            outgoing.X = float.Lerp(outgoing.X, -incomingX, time / kSLIDE_DURATION);
            incoming.X = float.Lerp(incoming.X, 0, time / kSLIDE_DURATION);
            yield return null;
        }
        ShowSlidingPages(false);
        UpdateUI();
    }

    private void ShowSlidingPages(bool isSliding)
    {
        m_IsSliding = isSliding;
        m_RootOfContent.SetActive(!isSliding);
        foreach (var page in m_ArrayOfDirectionComponent)
            page.Node.SetActive(isSliding);
    }
}
