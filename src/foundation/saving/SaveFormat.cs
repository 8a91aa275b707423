/*
 * Chooses which of SaveCodec's two encodings the save file uses.
 */
namespace TavoGames.SaveSystem;

public enum SaveFormat
{
    Binary = 0,
    JSON = 1,
}
