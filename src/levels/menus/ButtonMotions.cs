using TavoGames.ButtonSystem;

namespace TavoGames.MenuSystem;

/// <summary>The small animations with which the menus' buttons call for attention and answer a touch.</summary>
internal static class ButtonMotions
{
    /// <summary>Makes the button throb five times between two rests, again and again.</summary>
    public static void StartPulse(this BaseButton button, float restBefore, float restAfter)
    {
        button.StopPulse();
        Tweens.Sequence(id: button)
            .Append(button.Transform.TweenScale(1.1f, 0.1f).SetLoops(10, LoopType.Yoyo))
            .AppendInterval(restAfter)
            .SetDelay(restBefore)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Endless);
    }

    public static void StopPulse(this BaseButton button)
    {
        Tweens.Kill(button);
        button.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Gives a card or a tile its one click listener, and makes its content shrink while it is held.</summary>
    public static void Rebind(this BaseButton button, Transform content, Action onClick)
    {
        button.SetInteractable();
        button.OnPointerClickEvent.RemoveAllListeners();
        button.OnPointerDownEvent.RemoveAllListeners();
        button.OnPointerUpEvent.RemoveAllListeners();
        button.OnPointerClickEvent.AddListener(onClick);
        button.OnPointerDownEvent.AddListener(() => ScaleTo(0.95f));
        button.OnPointerUpEvent.AddListener(() => ScaleTo(1));

        void ScaleTo(float scale)
        {
            Tweens.Kill(content);
            content.TweenScale(scale, 0.1f).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>Answers a tap on something that is locked.</summary>
    public static void Rattle(this Image padlock)
    {
        Haptics.Pulse(HapticType.Warning);
        Tweens.Kill(padlock, complete: true);
        padlock.Transform.PunchAngle(15, 1).SetId(padlock);
    }
}
