namespace Quillmere.Tools;

/// <summary>What a player can see and reach on the screen of the current run.</summary>
public static class Sight
{
    /// <summary>Where on the screen the n-th uncovered button of that name is, if there is one.</summary>
    public static Vector2? FindButton(string name, int index = 0) =>
        (from found in Scenes.ActiveObjects
         where found.Name == name && found.Transform is RectTransform
         let spot = UiCanvas.ScreenCenterOf(found.RectTransform)
         where App.Screen.SafeArea.Contains(spot) && Pointers.HitTest(spot)?.Transform.IsWithin(found.Transform) == true
         select (Vector2?)spot).ElementAtOrDefault(index);

    /// <summary>Whether neither the part nor anything above it has faded away.</summary>
    public static bool CanSee(Component part) => CanSee(part.Transform);

    private static bool CanSee(Transform? place) =>
        place is null || (place.SceneObject.Get<CanvasGroup>() is not { Alpha: 0 } && CanSee(place.Parent));
}
