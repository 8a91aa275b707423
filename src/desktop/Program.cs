/*
 * Creates the game, has LaunchCommand parse the arguments and start GameLoop, and returns the exit
 * code.
 */
using Quillmere.Content;
using Quillmere.Desktop;

var game = QuillmereGame.Create();
return LaunchCommand.Invoke(args, game, options => GameLoop.Play(game, options), Console.Error);
