using TavoGames.Quillmere.Mechanics.FindPercentageMechanic;

namespace Quillmere.Content;

internal sealed class MakeTheGlassHalfEmpty()
    : LevelTemplate("Make the glass\nhalf empty.", "Or half full. We won't argue.")
{
    private const float Half = 50;
    private const float FarTooMuch = 65;

    protected override void Build(Stage stage)
    {
        var (lever, juice, stream) = (stage["lever"], stage["juice"], stage["stream"]);
        var (top, bottom) = (lever.Transform.LocalPosition2D, stage["lever-bottom"].Transform.LocalPosition2D);
        var grip = lever.Draggable();
        lever.Add(new ConstrainLocalPositionFixed
        {
            X = true,
            XMin = top.X,
            XMax = top.X,
            Y = true,
            YMin = bottom.Y,
            YMax = top.Y,
        });
        var label = stage["percent"].Add(new WorldText { Style = TextStyles.Heading, Color = Palette.Ink });
        var slider = stage.WinsWith(lever.Add(new FindPercentageMechanic
        {
            expectedPercentage = Half,
            direction = FindPercentageMechanic.Direction.Vertical,
            moveCalculateLimits = new(top.Y, bottom.Y),
            dragTranslate = lever.Require<DragTranslate>(),
            percentageText = label,
        }));

        grip.OnSelect.Wire(() => stage.Play(Sounds.Splash));
        grip.OnSelectUpdate.Wire(finger =>
        {
            stream.SetActive(!finger.Up && slider.Percentage > 0);
            Fill();
        });

        stage["oranges"].OnTap();
        stage["glass-empty"].Breathe(0.08f);
        stage["glass"].OnTap(sound: null, action: () => stage.Say(juice.IsActiveSelf ? "more" : "all-empty"));

        stage.OnWin(() =>
        {
            // A hard pull wins too, and the lever springs back to where it should have stopped.
            var isTooFull = slider.Percentage > FarTooMuch;
            Fill();
            stage.Change(
                show: isTooFull ? ["glass-full", "too-much"] : ["glass-glad"],
                hide: ["glass-empty", "stream"]);
            lever.Transform.TweenLocalPosition(Vector2.Lerp(top, bottom, Half / 100), isTooFull ? 0.8f : 0.1f)
                .SetEase(Ease.InCubic)
                .OnUpdate(Fill)
                .OnComplete(() =>
                {
                    label.Text = $"{Half}%";
                    stage.Change(show: ["glass-glad", "garnish", "sparkles"], hide: ["glass-full", "too-much"]);
                });
        });

        stage.TextHint("It can't be half empty until it is half full.");
        stage.ArrowHint("Pull the lever halfway down.", from: "lever", to: "lever-half");

        void Fill()
        {
            juice.SetActive(slider.Percentage >= 1);
            juice.Transform.LocalScale = new(1, slider.Percentage / 100, 1);
        }
    }
}
