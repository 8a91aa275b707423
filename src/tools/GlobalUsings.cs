global using Quillmere.Content;
global using TavoGames;
global using TavoGames.LevelSystem;
global using TavoGames.MenuSystem;
