using System.CommandLine;

namespace Daro.Workbench;

/// <summary>One command of the workbench.</summary>
internal interface IVerb
{
    Command Describe();
}
