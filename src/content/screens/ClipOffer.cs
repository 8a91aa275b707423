using TavoGames.Framework;
using TavoGames.SoundSystem;

namespace Quillmere.Content;

/// <summary>
/// A button that offers bulbs for a rewarded clip, under two lines of text that also say why, if none came of it.
/// </summary>
internal sealed class ClipOffer : Component, IPointerDownHandler
{
    private const float ExcuseSeconds = 4;
    private const string NoClip = "There is no clip to show just now.\nPlease try again in a moment.";
    private const string CutShort = "The clip stopped before its end.\nOnly a whole one earns bulbs.";

    private bool hadClip;

    public required ButtonLook Button { get; init; }
    public required Label Amount { get; init; }
    public required Label Message { get; init; }
    public required string Pitch { get; init; }

    public static ClipOffer AddTo(SceneObject column, string pitch)
    {
        var message = column.AddLabel(pitch, TextStyles.Body);
        var button = column.AddButton("Watch", "Watch", Palette.Mint, Icons.Video, width: 720, height: 160);
        button.Face.SceneObject.AddIcon(Icons.Bulb, 100, "Bulb");
        var amount = button.Face.SceneObject.AddLabel($"x {HintCurrency.Reward}", TextStyles.Button, name: "Amount");
        return button.Add(new ClipOffer { Button = button, Amount = amount, Message = message, Pitch = pitch });
    }

    public void Answer(bool hasPaid)
    {
        // The offer may have been closed while a slow clip was awaited.
        if (!this.IsAlive())
        {
            return;
        }

        Tweens.Kill(Message, complete: true);
        Sounds.Play(hasPaid ? SoundType.Common.TavoReach : SoundType.Common.ButtonInactive);
        Message.Text = hasPaid ? Pitch : hadClip ? CutShort : NoClip;
        if (!hasPaid)
        {
            Message.Transform.PunchAngle(4, 0.5f).SetId(Message);
            Tweens.DelayedCall(ExcuseSeconds, () => Message.Text = Pitch, SceneObject).SetId(Message);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => hadClip = TavoFramework.HasRewardedVideo();
}
