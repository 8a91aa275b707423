using TavoGames.Framework;
using TavoGames.GameSystem;
using TavoGames.LevelSystem;
using TavoGames.PanelSystem;
using TavoGames.PopupSystem;

namespace TavoGames.MenuSystem;

/// <summary>Keeps one current menu, switches it as the game's state changes, and opens the first screen.</summary>
public sealed class MenuService : BaseService<MenuService>
{
    public Action<IMenu>? OnMenuStateChanged;

    public UiCanvas? Canvas { get => field ??= SceneObject.Get<UiCanvas>(); set; }

    /// <summary>The menu that was last switched to, even if it has been hidden since.</summary>
    public IMenu? CurrentMenu { get => field is IDestroyable { IsDestroyed: true } ? null : field; set; }

    public List<IMenu> Menus => [.. Tavo.Require<PanelService>().Panels.OfType<IMenu>()];
    public bool IsFastPlay => TavoFramework.Settings.IsFastPlay;
    public LevelService LevelService => field ??= Tavo.Require<LevelService>();

    public override void Initialize()
    {
        Tavo.Require<GameService>().OnGameStateChanged += OnGameStateChanged;
        StartSequence(CRInitialize());
    }

    public override void DeInitialize() => Tavo.GetService<GameService>()?.OnGameStateChanged -= OnGameStateChanged;

    public T? Get<T>() where T : class, IMenu => Menus.OfType<T>().LastOrDefault();

    /// <summary>The last registered menu of the same concrete type as the given one.</summary>
    public T? Get<T>(IMenu targetMenu) where T : class, IMenu => (T?)LastOfType(targetMenu.GetType());

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IMenu =>
        StartSequence(CRShow(typeof(T), Get<T>, delay, duration));

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, IMenu
    {
        if (CurrentMenu is T)
        {
            Get<T>()?.Disappear(delay, duration);
        }
    }

    public bool IsVisible<T>() where T : class, IMenu => Get<T>() is { IsVisible: true };

    public bool IsAnyVisible() => Menus.Exists(menu => menu.IsVisible);

    public void HideAll(bool forceHide = false) => HideAll(forceHide, time: null);

    public void HideAllInstant(bool forceHide = false) => HideAll(forceHide, time: 0);

    public void OnGameStateChanged(GameState gameState)
    {
        if (Menus.Find(menu => menu.GameState == gameState)?.GetType() is { } type)
        {
            StartSequence(CRShow(type, () => LastOfType(type), null, null));
        }
    }

    private IMenu? LastOfType(Type type) => Menus.FindLast(menu => menu.GetType() == type);

    private void HideAll(bool forceHide, float? time) =>
        Menus.FindAll(menu => forceHide || menu.IsVisible).ForEach(menu => menu.Disappear(time, time));

    private IEnumerable<Wait> CRShow(Type type, Func<IMenu?> find, float? delay, float? duration)
    {
        var leaving = CurrentMenu;
        if (leaving?.GetType() == type)
        {
            yield break;
        }

        StartSequence(CRDismiss(leaving, delay));
        yield return Wait.EndOfFrame;

        // Another switch of this frame may have put up a menu meanwhile, as when a level is failed and won at once.
        if (CurrentMenu != leaving && CurrentMenu?.GetType() != type)
        {
            StartSequence(CRDismiss(CurrentMenu, delay));
        }

        CurrentMenu = find();
        if (CurrentMenu is { } menu)
        {
            menu.Appear(0, duration);
            OnMenuStateChanged?.Invoke(menu);
        }
    }

    // An appear that outlasts the disappear would leave the menu on screen, taking input, for good.
    private IEnumerable<Wait> CRDismiss(IMenu? menu, float? delay)
    {
        if (menu is { IsAppearing: true })
        {
            // The switch that asked for this names its menu at the end of its frame, and the appear may end sooner.
            yield return Wait.While(() => menu.IsAppearing);
            yield return Wait.EndOfFrame;
            if (menu == CurrentMenu)
            {
                yield break;
            }
        }

        menu?.Disappear(delay, null);
    }

    private IEnumerable<Wait> CRInitialize()
    {
        // Panels register in their first frame, and the home screen sets itself up at the end of it.
        for (var i = 0; i < 3; i++)
        {
            yield return Wait.EndOfFrame;
        }

        yield return Wait.While(() => Tavo.GetService<PopupService>() is null);
        yield return Wait.EndOfFrame;
        yield return Wait.For(Navigation.BehindTransition(OpenFirstScreen(), isFirstScreen: true));
    }

    private IEnumerable<Wait> OpenFirstScreen()
    {
        var levels = LevelService;
        yield return Wait.Until(() => levels.IsReady);
        yield return Wait.Seconds(0.1f);

        // An update or a new remote list may have taken the saved level out of the catalogue.
        if (IsFastPlay && levels.Levels.Exists(level => level.LevelID == levels.CurrentLevelID))
        {
            levels.LoadLevelByIDs(levels.CurrentLevelSetID, levels.CurrentLevelID);
            HideAllInstant(forceHide: true);
            Show<GamePlayMenu>();
        }
        else
        {
            Show<HomeMenu>();
            yield return Wait.Seconds(0.25f);
            Get<HomeMenu>()?.ShowHomePage();
        }

        yield return Wait.Seconds(0.25f);
    }
}
