namespace Quillmere.Content;

internal sealed class YoungestToOldest()
    : LevelTemplate("Tap them from youngest to oldest.", "That settles it: the egg came first.")
{
    protected override void Build(Stage stage)
    {
        var family = stage.All("egg", "chick", "hen", "fossil");
        stage["chick"].Sway(5, seconds: 0.5f);
        stage["hen"].Breathe();

        var numbered = family.Select(one => one.Numbered(at: stage[$"{one.Name}-number"].Position));
        var order = stage.WinsWith(stage.TapInOrder(numbered));
        order.OnWrongOrderSelected.Wire(() =>
        {
            switch (family.Find(one => one.Touchable().IsSelected)?.Name)
            {
                case "hen": stage.Say("how-rude"); break;
                case "fossil": stage.Say("my-day"); break;
                default: stage.Say("not-born"); break;
            }
        });

        stage.OnWin(() =>
        {
            stage.Change(show: ["party-hat", "birthday", "sparkles"]);
            stage.InTurn(family.SkipLast(1), gap: 0.15f, one => one.Hop());
        });

        stage.TextHint("Size is not age.");
        stage.TextHint("Egg, chick, hen, fossil.");
    }
}
