using System.Runtime.CompilerServices;
using TavoGames.PopupSystem;

namespace Quillmere.Tools;

// The way through the menus, as a player takes it.
public sealed partial class TestGame
{
    /// <summary>From the home screen, plays every level of every set in order, and ends at home again.</summary>
    public void PlayThrough()
    {
        foreach (var set in Levels.LevelSets)
        {
            OpenSet(set);
            Click("Level Tile");
            foreach (var level in set.Levels)
            {
                BrushAsideUntil(() => Scenes.Find<Stage>() is { IsOver: false } stage && stage.Handler.Level == level);
                WaitForLevel();
                Solution.Of(level.LevelID).Solve(this);
                WaitFor<GameWonMenu>();
                Wait(1.5f);
                BrushAsideUntil(() => FindButton("Next") is not null && Scenes.Find<BasePopup>() is null);
                Click("Next");
            }

            BrushAsideUntil(() => Showing<HomeMenu>() is not null && FindButton("Play Tab") is not null);
        }
    }

    /// <summary>Closes ads and turns down offers until the condition holds.</summary>
    public void BrushAsideUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var tries = 0; !condition(); tries++)
        {
            if (tries == 100)
            {
                throw new TimeoutException($"Waited in vain for {what}");
            }

            if ((FindButton("Close Ad") ?? FindButton("Later") ?? FindButton("Keep Playing")) is { } button)
            {
                Host.Tap(button);
            }

            Wait(0.3f);
        }
    }

    // Scrolls the card into reach with the wheel, and clicks it.
    private void OpenSet(LevelSet set)
    {
        Wait(1.5f);
        var title = Scenes.FindAll<Label>().First(label => label.Text.StartsWith($"{set.LevelSetName} |"));
        var middle = App.Screen.Size / 2;
        for (var turn = 0; turn < 40 && Math.Abs(TitleAt().Y - middle.Y) > middle.Y * 0.6f; turn++)
        {
            Host.Send(new InputEvent.Wheel(middle, Math.Sign(TitleAt().Y - middle.Y)));
            Wait(0.5f);
        }

        Host.Tap(TitleAt());
        WaitFor<LevelSelectionPanel>();

        Vector2 TitleAt() => UiCanvas.ScreenCenterOf(title.RectTransform);
    }
}
