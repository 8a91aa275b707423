/*
 * Checks a search for hidden objects, in which taps mark objects as found and the last one brings
 * success. The mechanic can also fill a strip with one item per object, built from the template,
 * and tick those items off. AddHidden wires a Selectable to the hidden object, so that a tap
 * reaches SelectTrigger.
 */
using TavoGames.Quillmere.Mechanics.FindMechanic;

namespace Quillmere.Tests.Mechanics;

public sealed class FindTests : MechanicTestBase
{
    private static readonly Template<FindSpriteItem> StripItem = new("item", item =>
        item.Add(new FindSpriteItem { spriteRenderer = item.Add<SpriteRenderer>(), sign = item.AddChild("tick") }));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FindingEveryObjectSucceedsOnceAndTheStripTicksThemOff(bool showTargets)
    {
        var (sock, shoe, strip) = (AddHidden("sock", -2), AddHidden("shoe", 2), AddObject("strip"));
        var verdicts = Watch(Level.Add(new FindMechanic
        {
            findSelectables = [sock, shoe],
            showTargets = showTargets,
            layoutParent = strip.Transform,
            layoutItemPrefab = StripItem,
        }));
        // A tap on a busy object is ignored, not saved, so the sock has to be tapped again later.
        sock.IsBusy = true;
        Start();

        Tap(sock.SceneObject);
        Tap(shoe.SceneObject);
        Assert.Equal((0, false, true), (verdicts.Successes, sock.sign!.IsActiveSelf, shoe.sign!.IsActiveSelf));
        // Without targets to show, the strip is switched off and stays empty.
        Assert.Equal(showTargets, strip.IsActiveSelf);
        Assert.Equal(
            showTargets ? [(sock.GetSprite(), false), (shoe.GetSprite(), true)] : [],
            strip.GetAllInChildren<FindSpriteItem>()
                .Select(item => (item.spriteRenderer.Sprite, item.sign.IsActiveSelf)));

        sock.IsBusy = false;
        Tap(sock.SceneObject);
        // Tapping a found object again must not raise a second success.
        Tap(sock.SceneObject);
        Assert.Equal((1, 0), verdicts.Both);
    }

    private FindSelectable AddHidden(string name, float x)
    {
        var thing = AddSprite(name, new(x, 0));
        var hidden = thing.Add(
            new FindSelectable { spriteRenderer = thing.Get<SpriteRenderer>(), sign = thing.AddChild("tick") });
        thing.Add<Selectable>().OnSelect.Wire(hidden.SelectTrigger);
        return hidden;
    }
}
