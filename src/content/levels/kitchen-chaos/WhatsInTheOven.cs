namespace Quillmere.Content;

internal sealed class WhatsInTheOven() : LevelTemplate("What's in the oven?", "So that is how ovens work.")
{
    protected override void Build(Stage stage)
    {
        stage["baker"].OnTap(() => stage["sponge"].Wobble()).Breathe(seconds: 0.7f);
        stage["cupcakes"].HopsOnTap(0.2f);
        stage["sponge"].Breathe(0.06f);
        stage["kettle"].OnTap(sound: Sounds.Whistle).Breathe();
        stage["handle"].Touchable().OnSelect.Wire(() => stage.Say("do-not-open", Sounds.Thud));
        stage["door-frame"].Touchable().OnSelect.Wire(() =>
        {
            stage.Say("who-is-there", Sounds.Thud);
            stage["sponge"].Wobble();
        });

        stage.WinsWith(stage["grime"].RubbedAwayBy(stage["sponge"].Brush(), radius: 0.55f));
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(show: ["baker-proud", "five-minutes", "sparkles"], hide: ["baker-puffing"]);
            stage["cupcakes"].Hop(0.3f);
        });

        stage.TextHint("That glass could do with a wash.");
        stage.ArrowHint("Rub the door with the sponge.", from: "sponge", to: "door-frame");
    }
}
