namespace LevelAssets.Mechanics._40_Tinder.Swipe.Scripts;

/// <summary>A level's stack of cards is put together wrongly.</summary>
public sealed class CardStackException(string problem)
    : InvalidOperationException($"The card stack is misconfigured: {problem}.");
