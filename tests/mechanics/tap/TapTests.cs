/*
 * Taps sprites in a simulated level to check three mechanics: a single answer, a row to be tapped
 * in order, and an object counted up to a target. Each test builds its objects, wires their
 * Selectable to the mechanic, subscribes to the outcomes and only then calls Start. After that it
 * mixes taps with simulated time, because signs, shakes and numbers go on changing in the frames
 * after a tap.
 */
using TavoGames.Quillmere.Mechanics.TapInOrderMechanic;
using TavoGames.Quillmere.Mechanics.TapMechanic;
using TavoGames.Quillmere.Mechanics.TapXTimesMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class TapTests : MechanicTestBase
{
    private static readonly Sprite Tick = Sprite.Disc(10);
    private static readonly Sprite Cross = Sprite.Box(10, 10);

    [Fact]
    public void TheRightAnswerShowsItsTickAndSucceedsOnceItIsNotBusy()
    {
        var answer = AddAnswer(isCorrect: true);
        var verdicts = Watch(answer);
        answer.IsBusy = true;
        Start();

        Tap(answer.SceneObject);
        Assert.False(answer.sign!.Enabled);

        // The tap made while busy must leave no trace. Of the two that follow only the first
        // counts, so successes stop at 1, and the sign ends at the scale of 2 that AddAnswer gave
        // it.
        answer.IsBusy = false;
        Tap(answer.SceneObject);
        Tap(answer.SceneObject);
        Host.StepSeconds(2);
        Assert.Equal((1, 0), verdicts.Both);
        Assert.Equal((true, Tick, 2f), (answer.sign.Enabled, answer.sign.Sprite, answer.sign.Transform.LocalScale.X));
    }

    [Fact]
    public void AWrongAnswerFailsAtEveryTapAndShakesBackToItsPlace()
    {
        var answer = AddAnswer(isCorrect: false);
        var verdicts = Watch(answer);
        Start();

        // Five frames after a tap the shake is still under way, so each new tap interrupts the
        // last. If a shake took the displaced position for its home, the answer would drift and
        // miss the final check near zero.
        for (var i = 0; i < 3; i++)
        {
            Tap(answer.SceneObject);
            Host.Step(5);
            Assert.NotEqual(Vector2.Zero, answer.Transform.Position2D);
        }

        Host.StepSeconds(1);
        Assert.Equal((0, 3), verdicts.Both);
        Assert.Equal((Cross, 0f), (answer.sign!.Sprite, answer.sign.Transform.LocalScale.X));
        AssertNear(Vector2.Zero, answer.Transform.Position2D, 1e-3f);
    }

    [Fact]
    public void ATapOutOfTurnBlocksForAMomentAndStartsTheCountAgain()
    {
        var (mechanic, things) = AddRow(hardMode: false);
        var (verdicts, mistakes) = (Watch(mechanic), 0);
        mechanic.OnWrongOrderSelected.Wire(() => mistakes++);
        Start();

        // The repeated tap on 0 is ignored, and 2 comes before 1, which is the one mistake. A
        // number shows the turn of the tap, so the third thing reads 2 here.
        TapEach(things, 0, 0, 2);
        Assert.Equal((1, "2"), (mistakes, things[2].numberText.Text));
        // The order is right this time, but these taps fall within the block and are lost. The two
        // numbers that had appeared are back at scale 0 after 1.1 seconds.
        TapEach(things, 0, 1, 2);
        Host.StepSeconds(1.1f);
        Assert.Equal((0, 0), verdicts.Both);
        Assert.All([things[0], things[2]], thing => Assert.Equal(0, thing.numberText.Transform.LocalScale.X));

        // The full order succeeds once, and the extra tap on 1 adds neither a mistake nor a second
        // success.
        TapEach(things, 0, 1, 2, 1);
        Host.StepSeconds(2);
        Assert.Equal(((1, 0), 1), (verdicts.Both, mistakes));
        Assert.Equal(["1", "2", "3"], things.Select(thing => thing.numberText.Text));
        Assert.All(things, thing => Assert.Equal(1, thing.numberText.Transform.LocalScale.X));
    }

    [Fact]
    public void InHardModeANumberVanishesAgain()
    {
        var (_, things) = AddRow(hardMode: true);
        Start();

        TapEach(things, 0);
        Host.StepSeconds(0.4f);
        Assert.Equal(1, things[0].numberText.Transform.LocalScale.X);
        Host.StepSeconds(0.7f);
        Assert.Equal(0, things[0].numberText.Transform.LocalScale.X);
    }

    [Fact]
    public void CountedTapsPassTheirMilestonesAndStopAtTheTarget()
    {
        var milestone = new TapXTimesMechanic.TapCountToEvent { targetTapCount = 2 };
        var egg = AddSprite("egg").Add(new TapXTimesMechanic { targetTapCount = 3, taps = [milestone] });
        var heard = new List<string>();
        egg.SceneObject.Add<Selectable>().OnSelect.Wire(egg.Tap);
        egg.OnTap.Wire(count => heard.Add($"{count}"));
        milestone.onTap.Wire(() => heard.Add("crack"));
        egg.OnTargetTapReached.Wire(() => heard.Add("hatch"));
        egg.OnMechanicSuceeded.Wire(() => heard.Add("won"));
        Start();

        // Five taps meet a target of 3, so the last two are silent. The count is heard before its
        // milestone, and the target before the success.
        for (var i = 0; i < 5; i++)
        {
            Tap(egg.SceneObject);
        }

        Assert.Equal(["1", "2", "crack", "3", "hatch", "won"], heard);
    }

    private TapMechanic AddAnswer(bool isCorrect)
    {
        var thing = AddSprite("answer");
        var sign = thing.AddChild("sign").Add<SpriteRenderer>();
        sign.Transform.LocalScale = new(2);
        var answer = thing.Add(new TapMechanic
        {
            isCorrect = isCorrect,
            showSign = true,
            sign = sign,
            correctAnswerSign = Tick,
            wrongAnswerSign = Cross,
        });
        thing.Add<Selectable>().OnSelect.Wire(answer.SelectTrigger);
        return answer;
    }

    private (TapInOrderMechanic, List<TapInOrderSelectable>) AddRow(bool hardMode)
    {
        // The list order is the order in which the things must be tapped. ToList runs the selector
        // just once; a lazy sequence would add new sprites at each enumeration.
        var things = Enumerable.Range(0, 3).Select(index =>
        {
            var thing = AddSprite($"thing {index}", new(2 * index, 0));
            var numbered = thing.Add(
                new TapInOrderSelectable { numberText = thing.AddChild("number").Add<WorldText>() });
            thing.Add<Selectable>().OnSelect.Wire(numbered.SelectTrigger);
            return numbered;
        }).ToList();
        return (Level.Add(new TapInOrderMechanic { tapInOrderSelectables = things, hardMode = hardMode }), things);
    }

    private void TapEach(List<TapInOrderSelectable> things, params int[] order) =>
        Array.ForEach(order, index => Tap(things[index].SceneObject));
}
