using Quillmere.Sdks;

namespace Quillmere.Tests;

/// <summary>What tests of several layers do with a host: tap its controls, and reach into its data folder.</summary>
internal static class HostExtensions
{
    extension(HeadlessHost host)
    {
        /// <summary>All that the analytics services have been sent, a line of JSON for each event.</summary>
        public string JournalText => File.ReadAllText(Path.Combine(host.DataFolder, Journal.FileName));

        public void WriteFile(string name, string text) => File.WriteAllText(Path.Combine(host.DataFolder, name), text);

        public void Tap(Component control) => host.Tap(UiCanvas.ScreenCenterOf(control.RectTransform));
    }
}
