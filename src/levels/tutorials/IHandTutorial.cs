using TavoGames.PanelSystem;

namespace TavoGames.TutorialSystem;

/// <summary>A panel that shows the player a gesture.</summary>
public interface IHandTutorial : IPanel;
