namespace TavoGames.PanelSystem;

/// <summary>What the services that create panels from templates, and find them by type, have in common.</summary>
/// <typeparam name="TService">The service itself.</typeparam>
/// <typeparam name="TKind">The kind of panel that it is for.</typeparam>
public abstract class PanelHost<TService, TKind> : BaseService<TService>
    where TService : PanelHost<TService, TKind>
    where TKind : class
{
    /// <summary>The parent of new panels: the canvas on the service's own object, unless another is set.</summary>
    public UiCanvas? Canvas { get => field ??= SceneObject.Get<UiCanvas>(); set; }

    protected abstract List<Template> Templates { get; }

    /// <summary>What to log when there is no template for a panel that is asked for.</summary>
    protected virtual string? MissingTemplateError => null;

    /// <summary>The panels of this kind that have had their first frame, in that order.</summary>
    protected List<TKind> Registered => [.. Tavo.GetService<PanelService>()?.Panels.OfType<TKind>() ?? []];

    /// <summary>The panel of that type that started last.</summary>
    public T? Get<T>() where T : class, TKind => Registered.OfType<T>().LastOrDefault();

    public void Hide<T>(float? delay = null, float? duration = null) where T : class, TKind, IPanel =>
        Get<T>()?.Disappear(delay, duration);

    public bool IsVisible<T>() where T : class, TKind, IPanel => Get<T>()?.IsVisible == true;

    public bool IsAnyVisible() => Registered.Exists(panel => panel is IPanel { IsVisible: true });

    /// <summary>
    /// Makes a panel, not yet shown, on top of the others on its canvas. Without a template it takes the first listed
    /// one that makes a <typeparamref name="T"/>.
    /// </summary>
    public T? Create<T>(UiCanvas? canvas = null, Template? template = null) where T : class, TKind
    {
        template ??= Templates.Find(listed => listed.Makes<T>());
        if (template is null)
        {
            if (MissingTemplateError is { } error)
            {
                Log.Error(error);
            }

            return null;
        }

        return (T?)Make(template, canvas ?? Canvas).Get<TKind>();
    }

    /// <inheritdoc cref="Create{T}(UiCanvas?, Template?)"/>
    public T? Create<T>(Template template) where T : class, TKind => Create<T>(null, template);

    protected virtual SceneObject Make(Template template, UiCanvas? canvas) => template.Instantiate(canvas?.Transform);
}
