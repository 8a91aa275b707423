namespace Quillmere.Engine;

/// <summary>Settings that are put together apart from the tween that will get them.</summary>
public readonly record struct TweenSettings(Ease Ease, float Delay, int Loops, LoopType LoopType, bool IsRelative);
