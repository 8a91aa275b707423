/*
 * Gives an object its number when it is tapped and lets the owning mechanic judge the turn. Init
 * has to come first, as taps are ignored without an owner. A tap takes the next number, shows it
 * and hands it to CheckOrder; on a wrong turn the mechanic shakes and resets its whole list.
 */
using System.Globalization;

namespace TavoGames.Quillmere.Mechanics.TapInOrderMechanic;

/// <summary>
/// One of the objects of a <see cref="TapInOrderMechanic"/>; it shows which tap it got. Wire its selectable to
/// <see cref="SelectTrigger"/>.
/// </summary>
public sealed class TapInOrderSelectable : Component
{
    public required WorldText numberText;

    private TapInOrderMechanic? tapInOrderMechanim;
    private int rightIndex = -1;
    private bool hardMode;
    private bool isSelected;

    public DesignerEvent OnSelected { get; } = new();

    public void Init(TapInOrderMechanic owner, int index) =>
        (tapInOrderMechanim, rightIndex, hardMode) = (owner, index, owner.HardMode);

    public void SelectTrigger()
    {
        if (isSelected || tapInOrderMechanim is not { } owner)
        {
            return;
        }

        isSelected = true;
        var number = owner.GetNextNumber();
        ShowNumber(number);
        // The order counts from 0: the third tap shows 3 and passes 2, which must be this object's
        // place in the list. OnSelected is raised only after the verdict.
        owner.CheckOrder(this, number - 1);
        OnSelected.Invoke();
    }

    public void ShowNumber(int number)
    {
        numberText.Text = number.ToString(CultureInfo.InvariantCulture);
        numberText.Enabled = true;
        numberText.Transform.LocalScale = Vector3.Zero;

        var showing = ScaleNumber(1, 0.2f, Ease.InCubic);
        if (number != rightIndex + 1)
        {
            showing.AppendCallback(ShakeNumber);
        }

        if (hardMode)
        {
            showing.AppendInterval(0.3f).AppendCallback(HideNumber);
        }
    }

    public void HideNumber() => ScaleNumber(0, 0.5f, Ease.InQuart);

    public void ShakeNumber() => numberText.Transform.ShakePosition(0.2f, 1, vibrato: 20);

    public void Reset() => StartSequence(CR_Reset());

    /// <summary>Ignores taps for a moment, so that the player sees the mistake, and then forgets its number.</summary>
    public IEnumerable<Wait> CR_Reset()
    {
        // Set on untapped objects too, since a wrong turn resets them all and none may be tapped
        // during the pause.
        isSelected = true;
        yield return Wait.Seconds(0.5f);
        HideNumber();
        isSelected = false;
    }

    protected override void OnWake() => numberText.Enabled = false;

    private TweenSequence ScaleNumber(float scale, float seconds, Ease ease)
    {
        // Drops what is still queued for this label, so hiding it also cancels a shake or
        // hard-mode hide that ShowNumber had pending.
        Tweens.Kill(numberText);
        return Tweens.Sequence(numberText).Append(numberText.Transform.TweenScale(scale, seconds).SetEase(ease));
    }
}
