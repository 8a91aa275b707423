namespace TavoGames.PanelSystem;

/// <summary>Covers the screen while a scene loads, with the picture and colour of the game's settings.</summary>
public sealed class LoadingSpotlight : BasePanel
{
    public required Image loadingImage;
    public required Image coloredLoadingImage;

    /// <summary>A camera that is on only while the spotlight shows, for the time in which no scene has one.</summary>
    public Camera? tempCamera;

    protected override void OnEnable()
    {
        coloredLoadingImage.Sprite = loadingImage.Sprite = Tavo.Settings?.LoadingSprite;
        coloredLoadingImage.Color = Tavo.Settings?.LoadingColor ?? Color.Clear;
    }

    protected override void PreAppear() => MoveOnTop(isCameraOn: true);

    protected override void PostDisappear() => MoveOnTop(isCameraOn: false);

    private void MoveOnTop(bool isCameraOn)
    {
        Transform.SetAsLastSibling();
        tempCamera?.SceneObject.SetActive(isCameraOn);
    }
}
