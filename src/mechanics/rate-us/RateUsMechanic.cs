using TavoGames.Framework;

namespace TavoGames.Quillmere.Mechanics.RateUsMechanic;

/// <summary>
/// A star rating as a level: the player fills stars in order and submits, and a high rating leads on to the store's
/// prompt. Wire a drop on a star to <see cref="AssignStar"/>, and a button to <see cref="Submit"/>.
/// </summary>
public sealed class RateUsMechanic : MechanicBase<RateUsMechanic>
{
    public readonly DesignerEvent onLowRateSelected = new();
    public readonly DesignerEvent onHighRateSelected = new();

    /// <summary>The lowest rating that counts as high.</summary>
    public int highRate;

    public float showRateDelay;

    /// <summary>Ignores a low rating, in place of accepting it.</summary>
    public bool forceHighRate;

    /// <summary>In the order in which they are filled.</summary>
    public RateUsTargetStar[] rateUsTargetStars = [];

    private bool isSelected;

    /// <summary>How many stars are filled, which is also the index of the one that is next.</summary>
    public int activeStarIndex { get; private set; }

    private RateUsTargetStar? ActiveStar => rateUsTargetStars.ElementAtOrDefault(activeStarIndex);

    public void AssignStar()
    {
        if (ActiveStar is { } filled)
        {
            filled.ShowFullSprite();
            activeStarIndex++;
            ActiveStar?.Activate();
        }
    }

    public void Submit()
    {
        if (activeStarIndex > 0)
        {
            OnRateUsStarSelect(activeStarIndex);
        }
    }

    public void OnRateUsStarSelect(int rate)
    {
        var isHigh = rate >= highRate;
        if (isSelected || (forceHighRate && !isHigh))
        {
            return;
        }

        isSelected = true;
        (isHigh ? onHighRateSelected : onLowRateSelected).Invoke();
        SucceedMechanic();
        if (isHigh)
        {
            StartSequence(CR_ShowRating(showRateDelay));
        }
    }

    protected override void MechanicInitialized()
    {
        Array.ForEach(rateUsTargetStars, star => star.Deactive());
        ActiveStar?.Activate();
    }

    private static IEnumerable<Wait> CR_ShowRating(float delay)
    {
        yield return Wait.Seconds(delay);
        TavoFramework.ForceShowRating();
    }
}
