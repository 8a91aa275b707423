namespace TavoGames.Quillmere;

/// <summary>A mechanic's latest verdict.</summary>
public enum MechanicStatu
{
    None,
    Succeed,
    Failed,
}
