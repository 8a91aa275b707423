/*
 * Test starts the AppTrackingService given to Construct and appends each answer to the label as
 * its own line.
 */
namespace TavoGames.Framework.Testing.TestPopups;

/// <summary>Runs the tracking prompt and lists its answers.</summary>
public sealed class PopupAppTrackingTest : PopupTestItem
{
    public Label response = null!;

    private AppTrackingService? appTrackingService;

    public void Construct(AppTrackingService service) => appTrackingService = service;

    public void Test()
    {
        // The substitute is kept in the field, so later presses reuse it.
        if (appTrackingService is null)
        {
            Log.Info("AppTrackingService is null.");
            appTrackingService = new();
        }

        appTrackingService.Initialize(result => response.Text += $"{result}\n");
    }
}
