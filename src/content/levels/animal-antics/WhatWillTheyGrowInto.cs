namespace Quillmere.Content;

internal sealed class WhatWillTheyGrowInto()
    : LevelTemplate("What will they grow into?", "Three grew up. One grew down.")
{
    protected override void Build(Stage stage)
    {
        (string Baby, string Adult)[] family =
            [("tadpole", "frog"), ("caterpillar", "butterfly"), ("snowman", "puddle"), ("duckling", "pond")];
        var growing = stage.WinsWith(stage.ConnectPairs(family));
        growing.OnWrongPairs.Wire(() => stage.Say("joke"));
        growing.OnSameSide.Wire(() => stage.Say("same-side"));

        // The grey one is the ugly duckling of the tale: no swan stands among the grown-ups, only her reflection in the
        // pond, which is his. The duck is no one's grown-up, least of all his: a line let go on her goes back, and she
        // says so.
        var (duck, pond) = (stage["duck"].SaysOnTap("quack"), stage["pond"]);
        foreach (var (baby, _) in family)
        {
            stage[baby].Touchable().OnSelectUp.Wire(finger =>
            {
                if (finger.IsTap)
                {
                    return;
                }

                if (duck.Area.Contains(finger.WorldPosition))
                {
                    duck.Wobble();
                    stage.Say(baby == "duckling" ? "duck-joke" : "not-mine");
                }
                else if (baby != "duckling" && pond.Area.Contains(finger.WorldPosition))
                {
                    stage.Say("not-me");
                }
            });
        }

        stage["quill"].SaysOnTap("quill-joke");
        stage["blocks"].WobblesOnTap(Sounds.Thud);
        stage["ball"].HopsOnTap();
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage.InTurn(family, gap: 0.2f, pair =>
            {
                stage[$"{pair.Baby}-grown"].Appear();
                if (pair.Adult == "pond")
                {
                    stage["pond-swan"].Appear();
                }

                stage.Play(Sounds.Pop);
            });
        });

        stage.SlideTutorial(from: stage["caterpillar"].Position, to: stage.Point(600, 445));
        stage.TextHint("The duck won't have the grey one. Has he ever seen his reflection?");
        stage.TextHint("Tadpole: frog. Caterpillar: butterfly. Snowman: puddle. Grey one: the pond.");
    }
}
