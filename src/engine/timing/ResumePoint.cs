namespace Quillmere.Engine;

/// <summary>The places in a frame at which waiting code goes on.</summary>
internal enum ResumePoint
{
    Update,
    EndOfFrame,
}
