using System.CommandLine;
using Quillmere.Tools;

return new RootCommand("What an editor would offer for Quillmere.")
{
    ShotsCommand.Create(),
}.Parse(args).Invoke();
