namespace Daro.Workbench;

/// <summary>A rule that content must keep. It runs in an empty game of its own that has its resources and texts.</summary>
internal interface ICheck
{
    /// <summary>One line for each thing that is wrong. Logged errors and exceptions count too.</summary>
    IEnumerable<string> Problems();
}
