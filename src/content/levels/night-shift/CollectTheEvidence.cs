using TavoGames.Quillmere.Mechanics.FindMechanic;

namespace Quillmere.Content;

internal sealed class CollectTheEvidence() : LevelTemplate("Collect the evidence.", "The case had a hole in it.")
{
    protected override void Build(Stage stage)
    {
        // The pink ring on the plate is only the victim's outline; the crumbs lead to where it went.
        stage.WinsWith(stage.Find(["glove", "key", "boot", "candlestick", "doughnut"], showsPictures: true));
        var doughnut = stage["doughnut"];
        doughnut.Require<FindSelectable>().OnSelected.Wire(() => doughnut.GlideBy(new(0, 0.6f), seconds: 0.3f));

        stage["cat"].JokesOnTap(show: ["alibi", "cat-awake"], hide: ["cat-asleep"]).Breathe();
        stage["plate"].JokesOnTap(() =>
        {
            stage["plate"].Wobble();
            stage.Say("victim");
        });
        // The more he is asked, the shiftier the inspector gets.
        var excuse = stage.SaysInTurn("move-along", "nothing-here", "hot-in-here");
        stage.All("inspector", "crumbs").ForEach(clue => clue.JokesOnTap(excuse));
        stage.All("books", "window").ForEach(thing => thing.WobblesOnTap(Sounds.Thud));
        // His confession is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["inspector-shocked", "confession"], hide: ["inspector-calm"]);
        });

        stage.TextHint("The plate is empty. Follow the crumbs.");
        stage.RingHint("The doughnut is in the inspector's pocket.", "doughnut");
    }
}
