/*
 * Checks a mechanic in which lines drawn between two columns must join items with equal ids. The
 * constructor places three items on each side and wires the mechanic to start as soon as it is
 * initialised. Tests draw lines with Join or Drag, then read the line renderers and the verdicts.
 * The whole board is judged once every left item has a line, and lines can be replaced until it is
 * right.
 */
using TavoGames.Quillmere.Mechanics.ConnectPairs;
using TavoGames.Quillmere.Mechanics.ConnectPairs.View;

namespace Quillmere.Tests.Mechanics;

public sealed class ConnectPairsMechanicTests : MechanicTestBase
{
    private static readonly Template<DrawLine.View> LineView = new("line", root =>
    {
        root.Add<LineRenderer>();
        root.Add<DrawLineView>();
    });

    private readonly ConnectPairsMechanic connect;
    private readonly Verdicts verdicts;

    public ConnectPairsMechanicTests()
    {
        for (var i = 0; i < 3; i++)
        {
            AddSprite($"left {i}", Left(i))
                .Add(new DragConnectingPairElementFactory { id = $"{i}", drawViewPrefab = LineView });
            AddSprite($"right {i}", Right(i)).Add(new DropConnectingPairElementFactory { id = $"{i}" });
        }

        connect = Level.Add(new ConnectPairsMechanic { colorizeSuccessMatches = true });
        // Wired before Start, because that is where the mechanic is initialised.
        connect.OnMechanicInitialized.Wire(connect.StartMechanic);
        verdicts = Watch(connect);
    }

    private List<LineRenderer> Lines => Level.GetAllInChildren<LineRenderer>();

    [Fact]
    public void WrongLinesAreRedUntilTheNextPressAndCanBePutRight()
    {
        var alerts = 0;
        connect.OnWrongPairs.Wire(() => alerts++);
        Start();
        // The first pair is right and turns green; the two crossed ones turn red and raise a
        // single alert between them.
        Join((0, 0), (1, 2), (2, 1));
        Assert.Equal([new(0, 1, 0), new(1, 0, 0), new Color(1, 0, 0)], Lines.Select(line => line.Color));

        Join((1, 1));
        Assert.All(Lines, line => Assert.Equal(Color.White, line.Color));
        Assert.Equal((0f, (0, 0)), (Lines[2].Length, verdicts.Both));

        Join((2, 2));
        Assert.Equal((1, (1, 0)), (alerts, verdicts.Both));
        Level.Destroy();
        Host.Step();
        // Destroying the level must also remove its touch listeners, which would otherwise outlive
        // it.
        Assert.Equal(0, Touches.ListenerCount);
    }

    [Fact]
    public void APairWhoseLineWasTakenAwayNoLongerCounts()
    {
        Start();
        Join((0, 0));
        // Dragging from a joined item to empty space removes its line, so the two joins that
        // follow leave the board incomplete.
        Drag(Left(0), new Vector2(0, 6));
        Join((1, 1), (2, 2));
        Assert.Equal(0, verdicts.Successes);

        // Left 0 takes right 1 away from left 1 and then moves to right 0. Left 1 is left without
        // a line until it is joined again.
        Join((0, 1), (0, 0));
        Assert.Equal(0, verdicts.Successes);
        Join((1, 1));
        Assert.Equal(1, verdicts.Successes);
    }

    [Fact]
    public void AnItemIsEasyToPickButMustBeDroppedOnTheOtherSide()
    {
        Start();
        Drag(Left(0), Left(1));
        Assert.Equal(0, Lines[0].Length);
        // The drop is 0.7 from the centre, outside the item's half width of 0.5, so it does not
        // count.
        Drag(Left(0), Right(0) - new Vector2(0.7f, 0));
        Assert.Equal(0, Lines[0].Length);

        Press(new(0, -3));
        // The finger went down on empty space and passes 1.4 from the item, well outside its
        // sprite, yet picks it up. The drop, 0.4 off on each axis, is inside the sprite, and the
        // line still ends at both centres.
        MoveTo(Left(0) + new Vector2(1.4f, 0));
        MoveTo(Right(0) + new Vector2(0.4f));
        Release();
        Assert.Equal([Left(0), Right(0)], Lines[0].Positions);
    }

    [Fact]
    public void PlayingWithADecoyDoesNotSpoilTheLevel()
    {
        AddSprite("decoy", Right(3)).Add(new DropConnectingPairElementFactory { id = "none" });
        Start();
        // Starts from the right side and ties left 0 to an item with no partner; joining left 0
        // properly replaces that line, and the unused decoy does not block success.
        Drag(Right(3), Left(0));
        Join((0, 0), (1, 1));
        Drag(Right(2), Left(2));
        Assert.Equal(1, verdicts.Successes);
    }

    private static Vector2 Left(int row) => new(-3, 3 * row - 3);

    private static Vector2 Right(int row) => new(3, 3 * row - 3);

    /// <summary>
    /// Draws the lines one after another in the order given, which matters when a later pair takes
    /// an item from an earlier one.
    /// </summary>
    private void Join(params (int Left, int Right)[] pairs) =>
        Array.ForEach(pairs, pair => Drag(Left(pair.Left), Right(pair.Right)));
}
