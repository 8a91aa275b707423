/*
 * Tries plausible moves that are not the answer, and checks how the stage responds to them.
 * Responses are read from the stage's objects, where a reply such as the joke counts as given once
 * its object is active.
 */
using Quillmere.Content;
using Quillmere.Tools;

namespace Quillmere.Tests.Content;

/// <summary>Reasonable ways of playing the laboratory's riddles that their solutions do not take.</summary>
public class LabNotesTests
{
    [Fact]
    public void PokingTheSugarCubeDoesNotSetOffTheSprinklers()
    {
        using var game = TestGame.BootInto("keep-the-sugar-cube-dry");

        game.Tap("sugar");
        // Leaves 10 seconds for a delayed failure to show.
        game.Wait(10);

        Assert.False(game.Stage.IsOver);
    }

    [Fact]
    public void TheCatObjectsToTheSolidsEvenWhenTheirCrateIsFull()
    {
        using var game = TestGame.BootInto("solids-left-liquids-right");

        // The order matters: the cat comes last, when three things are already in the crate.
        Array.ForEach(["apple", "brick", "ice-cube", "cat"], thing => game.Drag(thing, onto: "solids-crate"));

        Assert.True(game.Stage["joke"].IsActiveSelf);
    }

    [Fact]
    public void TheScalesStartAskewAndEmptyingThemIsNoAnswer()
    {
        using var game = TestGame.BootInto("balance-the-scales");
        game.Wait(1);
        // Y grows upwards, so the right pan must hang more than half a unit below the left.
        Assert.True(game.Stage["right-pan"].Position.Y < game.Stage["left-pan"].Position.Y - 0.5f);

        game.Drag("big-iron", onto: (500, 1000));
        game.Wait(1);

        Assert.True(game.Stage["empty"].IsActiveSelf);
        Assert.False(game.IsWon);
    }
}
