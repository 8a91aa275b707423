/*
 * Lets a seeded random player loose on the game, to see that it wins at least once in a long run
 * and that one seed repeats the same run.
 */
using Quillmere.Tools;

namespace Quillmere.Tests.Tools;

public class MonkeyTests
{
    [Fact]
    public void AShortRunBreaksNothing()
    {
        using var monkey = new Monkey(seed: 1);

        monkey.Play(frames: 12_000);

        Assert.NotEmpty(monkey.Wins);
    }

    [Fact]
    public void ASeedAlwaysPlaysTheSame()
    {
        // Each call disposes its monkey before the next begins, so the second run starts afresh
        // and not beside the first.
        Assert.Equal(Play(), Play());

        static string Play()
        {
            using var monkey = new Monkey(seed: 2);
            monkey.Play(frames: 3000);
            return $"{monkey.Frames} {string.Concat(monkey.Moves)} {string.Concat(monkey.Wins)}";
        }
    }
}
