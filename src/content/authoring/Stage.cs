using SkiaSharp;

namespace Quillmere.Content;

/// <summary>
/// A level as its template sees it: the picture's objects by name, the handler, and all that every level has (frame,
/// question, tick, confetti). Positions and lengths are world units, a hundredth of the picture's own.
/// </summary>
public sealed partial class Stage : Component
{
    /// <summary>The time that a level has for its payoff, before the won screen comes.</summary>
    private const float PayoffSeconds = 2.5f;

    private const float CornerRadius = 0.56f;

    private static readonly Sprite Frame = Sprite.Paint("frame", new(-508, -558, 508, 558), canvas =>
    {
        using var ink = new SKPaint
        {
            Color = Palette.Ink.ToSkia(),
            IsStroke = true,
            StrokeWidth = 8,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(-500, -550, 1000, 1100, 56, 56, ink);
    });

    private Stage(Drawing drawing) => Drawing = drawing;

    /// <summary>The panel that shows the picture.</summary>
    public static Rect Panel => Rect.FromCenter(new(0, -0.4f), new(10, 11));

    public Drawing Drawing { get; }
    public DefaultLevelHandler Handler { get; } = new() { winGameDelay = PayoffSeconds, failGameDelay = PayoffSeconds };

    /// <summary>The root of the picture. Whatever is put under it is cut off at the panel's edge.</summary>
    public SceneObject Picture { get; private set; } = null!;

    /// <summary>A canvas that covers the panel, for widgets.</summary>
    public SceneObject Canvas => field ??= AddCanvas("Widgets", SceneObject, order: 0).SceneObject;

    /// <summary>Whether the level has been won, failed or skipped.</summary>
    public bool IsOver => Handler.IsLevelWon || Handler.IsLevelFailed || Handler.IsLevelSkipped;

    /// <summary>Whether a popup or an ad has come between the player and a level that is being played.</summary>
    private bool IsInterrupted => FingerShield.IsAnyRaised && Handler.IsLevelStarted && !IsOver;

    /// <summary>The object of the group or guide with that id.</summary>
    public SceneObject this[string name] =>
        SceneObject.Find(name) ?? throw new KeyNotFoundException($"{SceneObject} has no object \"{name}\".");

    /// <summary>The stage that an object is on.</summary>
    public static Stage Of(SceneObject thing) => thing.GetInParents<Stage>()!;

    /// <summary>A point given in the picture's own coordinates.</summary>
    public Vector2 Point(float x, float y) => Picture.Transform.ToWorld(Drawing.ToLocal(x, y));

    /// <summary>How far so many of the picture's units reach in the world.</summary>
    public float Span(float units) => Vector2.Distance(Point(0, 0), Point(units, 0));

    public List<SceneObject> All(params IEnumerable<string> names) => [.. names.Select(name => this[name])];

    /// <summary>Has a mechanic's success win the level.</summary>
    public T WinsWith<T>(T mechanic) where T : IMechanic
    {
        mechanic.OnMechanicSuceeded.Wire(Handler.WinLevel);
        return mechanic;
    }

    /// <summary>Wires the payoff. By then the jokes are cleared away and the level takes no more touches.</summary>
    public void OnWin(Action payoff) => Handler.OnLevelWon.Wire(payoff);

    /// <summary>Holds the won screen back until a payoff that takes longer than most has been seen whole.</summary>
    public void PayoffTakes(float seconds) => Handler.winGameDelay = Math.Max(PayoffSeconds, seconds);

    public void OnStart(Action action) => Handler.OnLevelStarted.Wire(action);

    internal static Stage SetUp(SceneObject root, Drawing drawing)
    {
        var stage = root.Add(new Stage(drawing));
        root.Add(stage.Handler);
        root.Add(new Standstill { While = () => stage.IsInterrupted });
        stage.Picture = root.AddChild("Picture").MovedTo(Panel.Center);
        drawing.BuildInto(stage.Picture);
        stage.Picture.Add(new RoundedClip { Area = Rect.FromCenter(default, Panel.Size), Radius = CornerRadius });
        root.AddChild("Frame").MovedTo(Panel.Center)
            .Add(new SpriteRenderer { Sprite = Frame, SortingLayer = SortingLayers.Effects, SortingOrder = -1 });

        stage.AddQuestion();
        stage.AddFeedback();
        stage.Handler.OnLevelWon.Wire(stage.Finish);
        stage.Handler.OnLevelFailed.Wire(stage.Finish);
        stage.Handler.OnLevelSkipped.Wire(stage.Finish);
        stage.BringQuillAlive();
        return stage;
    }

    private static UiCanvas AddCanvas(string name, SceneObject parent, int order)
    {
        var canvas = UiCanvas.AddWorld(name, parent, Panel.Size * Camera.CanvasUnitsPerUnit);
        (canvas.SortingLayer, canvas.SortingOrder) = (SortingLayers.Effects, order);
        canvas.SceneObject.MovedTo(Panel.Center);
        return canvas;
    }

    private void AddQuestion() => Handler.questionText = SceneObject.AddChild("Question").MovedTo(new(0, 6.35f))
        .Add(new WorldText { Style = TextStyles.Question, Color = Palette.Ink, Size = new(9.8f, 2.1f) });

    private void AddFeedback()
    {
        var tick = SceneObject.AddChild("Tick").MovedTo(Panel.Max - new Vector2(0.95f, 0.6f));
        Handler.levelCompleteTick = tick.AddBadge(Icons.TickBadge, size: 2);
        Handler.levelWonParticlesDelay = 0.45f;
        Handler.levelWonFeedbackParticleHandlers = [tick.AddEffect(FeedbackParticleType.CircularDistribution)];
        Handler.confettiFeedbackParticleHandlers =
        [
            // Under the picture, so that the frame cuts it off like the rest of the picture.
            Picture.AddChild("Confetti").MovedTo(Panel.Center with { Y = Panel.Y })
                .AddEffect(FeedbackParticleType.DirectionalConfetti),
        ];
        Handler.OnLevelFailed.Wire(() => Play(Sounds.WrongAnswer));

        var ripple = SceneObject.AddEffect(FeedbackParticleType.Touch);
        SceneObject.Add<FingerDown>().OnFinger.Wire(ripple.PlayAtFingerPosition);
    }

    private void Finish()
    {
        EndJoke();
        SceneObject.GetAllInChildren<Selectable>(includeInactive: true)
            .ForEach(selectable => selectable.Enabled = false);
        Canvas.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
    }
}
