using Quillmere.Tools;
using TavoGames.Framework;

namespace Quillmere.Tests.DebugTools;

/// <summary>A developer at the game: the debug panel and the test scene, reached by keys, wheel and taps.</summary>
internal static class DevPlay
{
    public static TestGame Boot(Action<TavoFrameworkSettings>? settings = null, string? dataFolder = null) =>
        TestGame.Boot(settings, _ => App.Settings.IsDevMode = true, dataFolder);

    public static TestGame BootIntoTestScene(Action<TavoFrameworkSettings>? settings = null)
    {
        var game = Boot(settings);
        game.UsePanel("LoadTestScene");
        game.WaitForPopup<PopupTests>();
        return game;
    }

    public static T Named<T>(params string[] path) where T : class =>
        path[1..].Aggregate(Scenes.FindByName(path[0])!, (parent, name) => parent.Find(name)!).GetInChildren<T>()!;

    extension(TestGame game)
    {
        /// <summary>Opens the panel, clicks those entries and closes it.</summary>
        public void UsePanel(params string[] entries)
        {
            game.Host.PressKey(Key.F12);
            Array.ForEach(entries, game.ClickEntry);
            game.Host.PressKey(Key.F12);
        }

        /// <summary>Clicks something in the open panel, after turning the wheel if it is out of sight.</summary>
        public void ClickEntry(string name)
        {
            foreach (var notches in (float[])[20, -20])
            {
                if (game.FindButton(name) is null)
                {
                    game.Host.Send(new InputEvent.Wheel(App.Screen.Size / 2, notches));
                    game.Wait(1);
                }
            }

            game.Click(name);
        }

        /// <summary>Types over a number of the open panel, and returns what the field shows afterwards.</summary>
        public string Enter(string label, string text)
        {
            game.ClickEntry($"{label} Value");
            var field = Named<TextField>($"{label} Value");
            game.Host.PressKey(Key.End);
            game.Host.Type($"{new string('\b', field.Text.Length)}{text}\n");
            return field.Text;
        }

        /// <summary>Waits for a framework popup, which must then be the only one.</summary>
        public T WaitForPopup<T>() where T : TavoPopup
        {
            game.WaitUntil(() => Scenes.Find<T>() is not null, what: typeof(T).Name);
            game.Wait(0.4f);
            return Assert.IsType<T>(Assert.Single(Scenes.FindAll<TavoPopup>()));
        }

        public T Open<T>(string button) where T : TavoPopup
        {
            game.Click(button);
            return game.WaitForPopup<T>();
        }

        public void BackToMenu() => game.Open<PopupTests>("Close");
    }
}
