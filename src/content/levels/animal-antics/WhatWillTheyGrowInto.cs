namespace Quillmere.Content;

internal sealed class WhatWillTheyGrowInto()
    : LevelTemplate("What will they grow into?", "Three grew up. One grew down.")
{
    protected override void Build(Stage stage)
    {
        (string Baby, string Adult)[] family =
            [("tadpole", "frog"), ("caterpillar", "butterfly"), ("snowman", "puddle"), ("duckling", "swan")];
        var growing = stage.WinsWith(stage.ConnectPairs(family));
        growing.OnWrongPairs.Wire(() => stage.Say("joke"));
        growing.OnSameSide.Wire(() => stage.Say("same-side"));
        stage["quill"].OnTap();
        stage.OnWin(() =>
        {
            stage.Change(show: ["sparkles"]);
            stage.InTurn(family, gap: 0.2f, pair =>
            {
                stage[$"{pair.Baby}-grown"].Appear();
                stage.Play(Sounds.Pop);
            });
        });

        stage.SlideTutorial(from: stage["caterpillar"].Position, to: stage.Point(600, 445));
        stage.TextHint("The ugly duckling never was a duck, and spring is coming.");
        stage.TextHint("Tadpole: frog. Caterpillar: butterfly. Snowman: puddle. Duckling: swan.");
    }
}
