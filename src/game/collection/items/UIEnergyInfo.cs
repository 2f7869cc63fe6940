/*
 * Places a bubble above or below a counter and keeps its numbers current. Show sets the position
 * and draws once. OnUpdate then calls Redraw every half second, which shows the recharge time only
 * while the energy is under its limit.
 */
using System.Numerics;

namespace BloomDrop.Game;

/// <summary>The bubble by an energy counter: the energy held, and the time until the next.</summary>
public sealed class UIEnergyInfo : UIBasedClosableLayer
{
    private const float kMAX_X_POSITION = 77;
    private const float kDEFAULT_ARROW_Y_POSITION = 73;
    private const int kBOX_SIZE = 200;
    private const float kTICK = 0.5f;
    private const int kTEXT_RECHARGE = 11930;

    private static readonly Vector2 kDEFAULT_POSITION = new(0, -100);

    private Node m_Root = null!;
    private Label m_LabelOfHaveQty = null!;
    private Label m_LabelOfMaxQty = null!;
    private Node m_RootOfRecharge = null!;
    private Label m_LabelOfRechargeTime = null!;
    private Node m_TransOfArrow = null!;
    private float m_Tick;

    public void Show(Node parent, UIEnergyInfoButton.kALIGN align)
    {
        var below = UtilManager.Instance.GetRootPosition(parent) + kDEFAULT_POSITION;
        // The box stays within 77 of the centre and the arrow makes up the rest: for a parent at
        // 120 the box stands at 77 and the arrow at 43 within it.
        var x = Math.Clamp(below.X, -kMAX_X_POSITION, kMAX_X_POSITION);
        var up = align == UIEnergyInfoButton.kALIGN.Bottom ? 1 : -1;

        // Top lifts the box by 200, from 100 below the parent to 100 above it.
        m_Root.LocalPosition = new Vector2(x, align == UIEnergyInfoButton.kALIGN.Top ? below.Y + kBOX_SIZE : below.Y);
        m_TransOfArrow.LocalPosition = new Vector2(below.X - x, up * kDEFAULT_ARROW_Y_POSITION);
        m_TransOfArrow.LocalScale = new Vector2(1, up);
        Redraw();
    }

    /// <summary>The energy held and its limit; the time to the next, which also ticks on its own.</summary>
    public override void Redraw()
    {
        var current = EnergyManager.Instance.GetCurrentEnergy();
        var max = EnergyManager.Instance.GetMaxEnergy();
        m_LabelOfHaveQty.Text = $"{current}";
        m_LabelOfMaxQty.Text = $"{max}";
        m_RootOfRecharge.SetActive(current < max);
        if (current < max)
            UpdateRechargeDT();
    }

    protected override void OnUpdate()
    {
        m_Tick += Time.Delta;
        if (m_Tick < kTICK)
            return;

        // Subtracting keeps the remainder: a tick of 0.52 leaves 0.02, so the beat doesn't drift.
        m_Tick -= kTICK;
        Redraw();
    }

    private void UpdateRechargeDT()
    {
        // A negative wait counts as zero.
        var wait = TimeSpan.FromSeconds(Math.Max(0, EnergyManager.Instance.GetRechargeSeconds()));
        // Total minutes, so that hours aren't lost: 3700 seconds give 61 and 40.
        m_LabelOfRechargeTime.Text = Texts.Format(kTEXT_RECHARGE, $"{(int)wait.TotalMinutes:00}", $"{wait.Seconds:00}");
    }
}
