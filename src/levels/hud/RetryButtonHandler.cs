namespace TavoGames.StandardUiComponents;

/// <summary>Lets a button reload the game scene, once.</summary>
public sealed class RetryButtonHandler : Component
{
    private bool isClicked;

    public void OnRetryButtonClick()
    {
        if (!isClicked)
        {
            isClicked = true;
            Tavo.Require<SceneService>().LoadGameScene(showAds: true);
        }
    }
}
