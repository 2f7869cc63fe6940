/*
 * Picks the bolt by the data's type whenever the inherited timer runs out; a type other than
 * ThunderboltPierce gives the pinpoint bolt.
 */
namespace BloomDrop.Game;

/// <summary>Sends lightning of either kind.</summary>
public sealed class UIInGameThunderbolt : UIBaseTimedFigure
{
    protected override void Strike()
    {
        if (m_Data.TYPE == StageFigureData.kTYPE.ThunderboltPierce)
            Pools.Show<ThunderboltPierce>(Node.Parent);
        else
            Pools.Show<ThunderboltPinPoint>(Node.Parent);
    }
}
