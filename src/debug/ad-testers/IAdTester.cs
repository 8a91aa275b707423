namespace TavoGames.Framework.Testing;

/// <summary>An ad of some back-end that loads only when its button is pressed, and times the load.</summary>
public interface IAdTester
{
    /// <summary>Stops answering the SDK, and takes a banner off the screen.</summary>
    void Destroy();
}

public interface IBannerTester : IAdTester
{
    /// <summary>Loads a new banner, which shows by itself.</summary>
    void Fetch();
}

public interface IFullScreenTester : IAdTester
{
    /// <summary>Shows the ad if it is loaded, and otherwise loads it.</summary>
    void FetchOrShow();
}
