using Quillmere.Content;
using Quillmere.Tools;
using TavoGames;
using TavoGames.CameraSystem;
using TavoGames.CurrencySystem;
using TavoGames.MenuSystem;
using TavoGames.MusicSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;
using TavoGames.Quillmere.HintSystem;

namespace Quillmere.Tests.Levels;

/// <summary>The game's real screens over a made-up catalogue, in which every level has one hint.</summary>
internal sealed class ScreensRun : LevelRun
{
    public ScreensRun(string catalogue = "A: a1 a2 a3 | B: b1 b2", string settings = "{}", string? dataFolder = null)
        : base(catalogue, settings, dataFolder, AddScreens)
    {
        Dress = handler => handler.SceneObject.AddChild("hint").Add<DefaultHint>();
        Host.StepSeconds(3);
    }

    public TavoCurrency Hints => HintWallet.Currency;

    /// <summary>The menus, home panels and popups that can be seen, as in "Home LevelSelection".</summary>
    public string Showing => string.Join(' ',
        from panel in Scenes.FindAll<BasePanel>()
        where panel is IMenu or IPopup or HomePanel or LevelSelectionPanel && Sight.CanSee(panel)
        select panel is HomePanel pager
            ? $"Page{pager.horizontalScrollSnap.Position}"
            : panel.GetType().Name.Replace("Menu", "").Replace("Panel", "").Replace("Popup", ""));

    /// <summary>The texts that have not been hidden or faded away.</summary>
    public List<string> Texts => [.. Scenes.FindAll<Label>().Where(Sight.CanSee).Select(label => label.Text)];

    public T Panel<T>() where T : class, IPanel => Tavo.Require<PanelService>().Get<T>()!;

    /// <summary>Where a finger would land on the n-th reachable object of a name.</summary>
    public Vector2 Spot(string name, int index = 0) => Sight.FindButton(name, index)
        ?? throw new InvalidOperationException($"No \"{name}\" can be touched on: {Showing}");

    /// <summary>Taps, and lets the screens come to rest.</summary>
    public void Tap(string name, int index = 0)
    {
        Host.Tap(Spot(name, index));
        Host.StepSeconds(1.2f);
    }

    /// <summary>Taps one spot as fast as it goes, whatever comes to lie there.</summary>
    public void Hammer(string name, int times, int index = 0)
    {
        var spot = Spot(name, index);
        for (var i = 0; i < times; i++)
        {
            Host.Tap(spot);
        }

        Host.StepSeconds(1.2f);
    }

    /// <summary>Goes from the home page into a level of the first set.</summary>
    public void Enter(int tile = 0)
    {
        Tap("Level Set Card");
        Tap("Level Tile", tile);
    }

    public void Finish(bool correctly = true)
    {
        Answer(correctly);
        Host.StepSeconds(0.6f);
    }

    public void Complete(params string[] ids) => Array.ForEach(ids, id => Levels.GetLevelByID(id)!.Complete());

    private static void AddScreens(Scene scene)
    {
        var camera = scene.Add(new SceneObject("UI Camera") { Tag = CameraService.UICameraTag });
        camera.Add(new Camera { IsOverlay = true, CullingMask = 0 });
        var services = scene.Add("More Services");
        services.Add<CameraService>();
        services.Add<MusicService>();
        services.Add<PanelService>();
        services.Add(new CurrencyService { currencyScriptables = [HintCurrency.Asset] });
        Screens.Build(scene);
    }
}
