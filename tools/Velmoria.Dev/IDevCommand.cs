using System.CommandLine;

namespace Velmoria.Dev;

/// <summary>One verb of <c>./dev</c>. Every class that implements this is found and added at start.</summary>
internal interface IDevCommand
{
    Command Create();
}
