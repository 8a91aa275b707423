namespace LevelAssets.Mechanics._42_Control.Scripts;

/// <summary>Raises its command on every click of the interface button on the same object.</summary>
public sealed class CommandInvokerButton : ControlMechanic.CommandInvoker
{
    private Button? button;

    protected override void OnWake()
    {
        base.OnWake();
        button = SceneObject.Require<Button>();
        button.OnClick.AddListener(InvokeCommand);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(InvokeCommand);
}
