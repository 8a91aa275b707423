using TavoGames.Quillmere.Mechanics.ShakeDeviceMechanic;

namespace Quillmere.Content;

internal sealed class GetTheCoconutsDown() : LevelTemplate("Get the coconuts down.", "A ground-breaking harvest.")
{
    protected override void Build(Stage stage)
    {
        var tellTheShake = stage.LateTip("No phone to shake? Hold the S key");
        var coconuts = stage.All("coconut-1", "coconut-2", "coconut-3");
        coconuts.ForEach(coconut => coconut.JokesOnTap(StandFirm));
        // Only the tree itself stands firm: a box round its leaves would take the taps meant for the starfish and
        // the boat.
        stage["palm"].AddOutlineCollider();
        stage["palm"].Touchable().OnSelect.Wire(StandFirm);
        stage["sign"].WobblesOnTap().Sway(1.5f, seconds: 0.25f);
        stage["quill"].SaysOnTap("quill-joke");
        stage["starfish"].WobblesOnTap();
        stage["boat"].SaysOnTap("boat-joke").Sway(4);
        stage["volcano"].SaysOnTap("volcano-joke");

        stage.OnStart(stage.WinsWith(stage.Picture.Add<ShakeDeviceMechanic>()).EnableMechanic);
        stage.OnWin(() =>
        {
            stage.ShakeCamera(0.8f);
            stage.Play(Sounds.Rustle);
            stage.Change(show: ["palm-dizzy"], hide: ["palm-smug"]);
            stage.All("palm", "sign", "boat", "starfish").ForEach(thing => thing.Wobble());
            foreach (var (i, coconut) in coconuts.Index())
            {
                coconut.GlideTo(stage[$"landing-{i + 1}"].Position, 0.8f).SetEase(Ease.OutBounce).SetDelay(i * 0.12f);
                stage.After(0.3f + i * 0.12f, () => stage.Play(Sounds.Thud));
            }

            stage.After(0.85f, () => stage.Change(show: ["drink", "sparkles"], hide: ["coconut-1"]));
        });

        stage.TextHint("You can't shake the tree. Think bigger.");
        stage.TextHint("Shake the whole game: your phone, the window, or hold S.");

        void StandFirm()
        {
            stage["palm"].Transform.PunchAngle(0.8f, 0.3f, vibrato: 20);
            stage.Joke(show: ["palm-flexing", "joke"], hide: ["palm-smug"], Sounds.Thud);
            tellTheShake();
        }
    }
}
