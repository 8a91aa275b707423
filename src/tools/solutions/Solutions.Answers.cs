/*
 * Builds the scripted plays for puzzles answered by stepping, typing or dragging. Each property
 * makes a new Solution on every read, holding two delegates that take a TestGame. Nothing is
 * played until one is called, and the class keeps no state between plays.
 */
namespace Quillmere.Tools;

internal static partial class Solutions
{
    private static Solution HowManyWheels => new(Solve: game => game.StepTo(6), Blunder: game => game.StepTo(5));

    private static Solution TwoMothersTwoDaughters => new(
        Solve: game => game.StepTo(3),
        Blunder: game => game.StepTo(4));

    private static Solution WhoIsAllEars => new(
        Solve: game => game.TypeAnswer("Corn"),
        Blunder: game => game.TypeAnswer("potato"));

    private static Solution ThePasswordIsIncorrect => new(
        Solve: game =>
        {
            game.Click("Answer");
            // The typed text ends in a space and goes through Host.Type between the two clicks,
            // where Blunder hands its word to TypeAnswer.
            game.Host.Type("INCORRECT ");
            game.Click("Check");
        },
        Blunder: game => game.TypeAnswer("password"));

    private static Solution HowManyRedCellsAreThere => new(
        Solve: game =>
        {
            game.Drag("ice-cube", onto: "slide-zone");
            game.TypeAnswer("7");
        },
        Blunder: game => game.TypeAnswer("10"));

    private static Solution Rateus => new(
        Solve: game =>
        {
            game.Drag("star-1", onto: "slot-1");
            game.Drag("star-2", onto: "slot-5");
            game.Tap("submit");
        },
        Blunder: game => game.Tap("submit"));
}
