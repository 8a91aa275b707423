/*
 * Copies an unlocked set's cover, name and colour into the popup as it appears, then closes or
 * navigates on, depending on which button is pressed.
 */
using TavoGames.LevelSystem;
using TavoGames.MenuSystem;

namespace TavoGames.PopupSystem;

/// <summary>Presents a level set that has just been unlocked, and offers to go and see it.</summary>
public sealed class NewLevelSetUnlockedPopup : BasePopup
{
    public required Image levelSetCoverImage;
    public required Image levelSetNameBackgroundImage;
    public required Label levelSetNameText;
    public LevelSet? levelSet;

    /// <summary>
    /// Call this before the popup appears: PreAppear copies the set into the controls, and a later
    /// call changes nothing on screen until SetLevelSetInfo runs again.
    /// </summary>
    public void SetLevelSet(LevelSet levelSet) => this.levelSet = levelSet;

    public void SetLevelSetInfo()
    {
        if (levelSet is not null)
        {
            levelSetCoverImage.Sprite = levelSet.LevelSetCoverSprite;
            levelSetNameBackgroundImage.Color = levelSet.LevelSetNameBackgroundColor;
            levelSetNameText.Text = levelSet.LevelSetName;
        }
    }

    public void OnKeepPlayingButtonPressed() => Disappear();

    public void OnPlayNewLevelSetButtonPressed()
    {
        Navigation.ToNextLevelSet();
        Disappear();
    }

    protected override void PreAppear() => SetLevelSetInfo();
}
