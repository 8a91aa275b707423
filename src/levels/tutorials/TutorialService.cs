using TavoGames.PanelSystem;

namespace TavoGames.TutorialSystem;

/// <summary>
/// Makes hand tutorials from its templates, on its own canvas or else on the panel service's. Whoever asked for one
/// makes it appear.
/// </summary>
public sealed class TutorialService : PanelHost<TutorialService, IHandTutorial>
{
    public List<Template> handTutorialPrefabs = [];

    public List<Template> HandTutorialPrefabs => handTutorialPrefabs;

    protected override List<Template> Templates => handTutorialPrefabs;

    protected override string MissingTemplateError =>
        "Hand tutorial prefab can not be found on handTutorialPrefabs List. "
        + "Please add prefab to list on TutorialService!";

    protected override SceneObject Make(Template template, UiCanvas? canvas)
    {
        var tutorial = Pool.Spawn(template, (canvas ?? Tavo.GetService<PanelService>()?.Canvas)?.Transform);
        tutorial.Transform.SetAsLastSibling();
        return tutorial;
    }
}
