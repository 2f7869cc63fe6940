/*
 * Carries out the tutorial steps that are actions and not pages. UpdateTutorial stores the step
 * and hides the content before it calls ActionTutorial, so the game below is free to take touches.
 * Some actions move on by calling NextTutorial themselves, so several in a row can run within one
 * call. The others stop here until Notify or another callback asks for the next step.
 */
using static BloomDrop.Game.TutorialContentTableData;

namespace BloomDrop.Game;

// The steps that drive the game. Most wait until the lobby or the stage road is shown again and asks for the next.
public sealed partial class UITutorial
{
    private const int kPROLOGUE_STAGE = 0;
    private const int kFIRST_PUZZLE_STAGE = 1;
    private const int kFIRST_STORY_STAGE = 2;

    private void ActionTutorial()
    {
        var action = m_TutorialContentData.ACTION;
        switch (action)
        {
            case kTUTORIAL_ACTION.HideNamePopup:
                Layers.Hide<UIProfileNicknameEditor>();
                NextTutorial();
                break;
            case kTUTORIAL_ACTION.ShowNamePopup:
                Layers.Show<UIProfileNicknameEditor>();
                NextTutorial();
                break;
            case kTUTORIAL_ACTION.SaveNamePopup:
                // The editor is given NextTutorial to call later, while the line below moves on at
                // once without waiting for it.
                Layers.Get<UIProfileNicknameEditor>()?.SetTutorialAction(action, NextTutorial);
                NextTutorial();
                break;
            case kTUTORIAL_ACTION.DestroyNamePopup:
                Layers.Close<UIProfileNicknameEditor>();
                break;
            case kTUTORIAL_ACTION.StartPrologue:
                PlayStory(kPROLOGUE_STAGE);
                break;
            case kTUTORIAL_ACTION.LobbyToStageLobby:
                Layers.Open<UIStage>(Constants.kPREFAB_UI_STAGE);
                NextTutorial();
                break;
            // Without a row for the stage no case matches, and the tutorial stays at this step.
            case kTUTORIAL_ACTION.Start1Stage when TableManager.Instance.GetStageData(kFIRST_PUZZLE_STAGE) is { } row:
                UIStageSlot.PlayGame(row);

                // The back key may have closed the road under a page, which brought the lobby out.
                Layers.Hide<UILobby>();
                break;
            case kTUTORIAL_ACTION.Start1Story:
                PlayStory(kFIRST_STORY_STAGE);
                break;
            case kTUTORIAL_ACTION.StageLobbyToLobby:
                ReturnToLobby();
                break;
        }
    }

    private static void PlayStory(int stage)
    {
        // With no row for the stage nothing is played, and the lobby and the road stay as they
        // are.
        if (TableManager.Instance.GetStageData(stage) is not { } row)
            return;

        StoryManager.Instance.PlayStory(row.EPISODE, row.STAGE, row.STORY_FILE);
        Layers.Hide<UILobby>();
        Layers.Hide<UIStage>();
    }

    private static void ReturnToLobby()
    {
        // An open road is closed and otherwise the lobby is shown directly. EndDirection uses this
        // too, after it has cleared the tutorial's data so that the lobby's return cannot start
        // another step.
        if (Layers.IsOpen<UIStage>())
            Layers.Close<UIStage>();
        else
            Layers.Show<UILobby>();
    }
}
