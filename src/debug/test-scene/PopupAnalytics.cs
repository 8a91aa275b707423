/// <summary>Sends test events to the analytics services, and lists the framework's log while it is open.</summary>
public sealed class PopupAnalytics : PopupTestItem
{
    public Label response = null!;

    /// <param name="eventName">The attribution event's token.</param>
    public void TestAdjust(string eventName) => AdjustWrapper.TrackEvent(eventName);

    public void TestFirebase(string eventName) => FirebaseWrapper.LogAppEvent(eventName);

    public void TestTavoAnalytics() => TavoAnalytics.TrackEvent("test_event", new()
    {
        ["testfloat"] = 5f,
        ["testint"] = 6,
        ["teststring"] = "test",
        ["testclass"] = new TestClass(TestInt: 5, TestString: "teststring"),
    });

    protected override void OnEnable() => TavoLog.OnLog += Append;

    protected override void OnDisable() => TavoLog.OnLog -= Append;

    private void Append(string tag, string message) => response.Text += $"{message}\n";

    /// <summary>A parameter that is neither a number nor a text.</summary>
    public sealed record TestClass(int TestInt, string TestString);
}
