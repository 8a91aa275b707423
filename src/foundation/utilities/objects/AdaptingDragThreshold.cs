namespace TavoGames.Utilities;

/// <summary>Makes a drag begin after the same physical distance on a screen of any density.</summary>
public sealed class AdaptingDragThreshold : Component
{
    /// <summary>By default, the settings on this object.</summary>
    [DesignerSet] public PointerSettings? eventSystem;

    [DesignerSet] public int referenceDPI = 100;

    /// <summary>The threshold in pixels at <see cref="referenceDPI"/>.</summary>
    [DesignerSet] public float referencePixelDrag = 8;

    [DesignerSet] public bool runWhenCreated = true;

    public void UpdatePixelDrag(float screenDpi)
    {
        if (eventSystem is null)
        {
            Log.Info("Trying to set pixel drag for adapting to screen dpi, "
                + "but there is no event system assigned to the script");
            return;
        }

        eventSystem.DragThreshold = (int)MathF.Round(referencePixelDrag * (screenDpi / referenceDPI));
    }

    public void Reset() => eventSystem ??= SceneObject.Get<PointerSettings>();

    protected override void OnWake()
    {
        if (runWhenCreated)
        {
            Reset();
            UpdatePixelDrag(App.Screen.Dpi);
        }
    }
}
