/*
 * Hides the moon beneath five draggable clouds, and Secret, given the moon and those clouds,
 * decides the win. The three suspects only offer alibis when tapped and have no say in the result.
 * On winning, their faces change and the remaining clouds are cleared from around the moon.
 */
namespace Quillmere.Content;

internal sealed class WhoStoleTheMoon() : LevelTemplate("Who stole the moon?", "It was only a phase.")
{
    private const float ClearSky = 3;

    protected override void Build(Stage stage)
    {
        var moon = stage["moon"];
        var clouds = stage.All("cloud-1", "cloud-2", "cloud-3", "cloud-4", "cloud-5");
        stage.WinsWith(moon.Secret(under: clouds, middleRadius: 0.5f));
        foreach (var (index, cloud) in clouds.Index())
        {
            cloud.AddOutlineCollider();
            cloud.Draggable();
            // Periods run from 1.4 to 2.2 seconds, so the clouds bob out of step.
            cloud.Bob(0.06f, seconds: 1.4f + index * 0.2f);
        }

        var suspects = stage.All("thief", "mouse", "cow");
        suspects.ForEach(suspect => suspect.SaysOnTap($"alibi-{suspect.Name}").Breathe(0.02f));

        // What the moon says is read before the won screen.
        stage.PayoffTakes(3.5f);
        stage.OnWin(() =>
        {
            stage.Change(
                show: ["moonlight", "moon-says", "thief-happy", "mouse-happy", "cow-happy"],
                hide: ["thief-sly", "mouse-calm", "cow-calm"]);
            moon.Breathe(0.12f, seconds: 0.5f);
            suspects.ForEach(suspect => suspect.Hop());
            foreach (var cloud in clouds.Where(cloud => Vector2.Distance(cloud.Position, moon.Position) < ClearSky))
            {
                // Each near cloud keeps its direction from the moon and is pushed out to ClearSky:
                // one that is 1 unit away glides to 3.
                cloud.GlideTo(moon.Position + (cloud.Position - moon.Position).Normalized() * ClearSky);
            }
        });

        stage.TextHint("They all have alibis. Lovely weather, though.");
        stage.RingHint("Drag the glowing clouds aside.", "moon");
    }
}
