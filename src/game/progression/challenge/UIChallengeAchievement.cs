/*
 * Lists the challenge's achievements and shows the rewards for places 1 to 3 as item slots and for
 * the percentile bands as text. Initialization loads the challenge table before it reads the
 * achievements and rewards, and DisposeObject unloads it. The rewards are drawn once, at the
 * start; a later Redraw only sorts the achievements.
 */
namespace BloomDrop.Game;

/// <summary>The achievements of the challenge, and what each final rank pays.</summary>
public sealed class UIChallengeAchievement : UIBasedAchievementList
{
    private readonly List<UIAchievementItemSlot> m_ListOfRewardSlot = [];
    private Grid m_GridOfAchievement = null!;
    private Grid m_GridOfFirstPlace = null!;
    private Grid m_GridOfSecondPlace = null!;
    private Grid m_GridOfThirdPlace = null!;
    private Label m_LabelOfWithin10 = null!;
    private Label m_LabelOfWithin30 = null!;
    private Label m_LabelOfWithin50 = null!;
    private Label m_LabelOfParticipation = null!;

    protected override Grid ListGrid => m_GridOfAchievement;

    public override void Initialization()
    {
        base.Initialization();
        TableManager.Instance.LoadChallengeTable();
        UpdateAchievements(TableManager.Instance.GetAchievementDatas(AchievementTableData.kTYPE.Challenge));
        UpdateReward();
    }

    public override void Redraw() => SortAchievement();

    public override void DisposeObject()
    {
        TableManager.Instance.UnloadChallengeTable();
        base.DisposeObject();
        Pools.Dispose(m_ListOfRewardSlot);
    }

    /// <summary>
    /// Takes the first row that matches both type and value. A missing row gives an empty list, so
    /// its grid gets no items and its label an empty text.
    /// </summary>
    private static List<ItemData> GetReward(ChallengeRankTableData.kTYPE type, int value) =>
        TableManager.Instance.GetChallengeRewardDatas()
            .Find(row => row.RANK.TYPE == type && row.RANK.VALUE == value)?.REWARD ?? [];

    /// <summary>
    /// Items are joined by a comma without a space, each as its name and quantity.
    /// </summary>
    private static void UpdateReward(Label label, int percent) => label.Text = string.Join(
        ',',
        GetReward(ChallengeRankTableData.kTYPE.Percentile, percent).Select(item => $"{item.GetItemName()} {item.QTY}"));

    /// <summary>
    /// The slots of the three grids gather in one list, through which DisposeObject releases them
    /// together.
    /// </summary>
    private void UpdateReward(Grid grid, int place) => m_ListOfRewardSlot.AddRange(
        UIAchievementItemSlot.Fill(grid, GetReward(ChallengeRankTableData.kTYPE.Placing, place)));

    private void UpdateReward()
    {
        UpdateReward(m_GridOfFirstPlace, place: 1);
        UpdateReward(m_GridOfSecondPlace, place: 2);
        UpdateReward(m_GridOfThirdPlace, place: 3);
        UpdateReward(m_LabelOfWithin10, percent: 10);
        UpdateReward(m_LabelOfWithin30, percent: 30);
        UpdateReward(m_LabelOfWithin50, percent: 50);
        UpdateReward(m_LabelOfParticipation, percent: 100);
    }
}
