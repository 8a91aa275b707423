/*
 * Ranks three quality levels in ascending order, from 0 to 2.
 */
namespace TavoGames.ApplicationSystem;

public enum AppQualitySettings
{
    Low = 0,
    Medium = 1,
    High = 2,
}
