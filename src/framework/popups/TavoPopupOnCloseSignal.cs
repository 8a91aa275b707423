namespace TavoGames.Framework;

/// <summary>Fired by a popup that is closing.</summary>
public sealed record TavoPopupOnCloseSignal(TavoPopup TavoPopup);
