namespace TavoGames;

/// <summary>A service's own start-up and teardown.</summary>
public interface IService
{
    void Initialize();

    void DeInitialize();
}
