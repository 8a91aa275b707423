// Templates wire together pieces from all over the game; spelling out where each comes from would bury them.
global using TavoGames;
global using TavoGames.CameraSystem;
global using TavoGames.LevelSystem;
global using TavoGames.Quillmere;
global using TavoGames.Quillmere.HintSystem;
global using TavoGames.Quillmere.Mechanics;
global using TavoGames.TutorialSystem;
