/*
 * Makes one command out of the verbs that Scan finds and runs the chosen one, with the library's
 * exception handler off so that a LaunchException reaches the catch here.
 */
using System.CommandLine;
using Daro.Desktop;
using Daro.Workbench;

var root = new RootCommand("Checks and pictures of D.A.R.O. Each verb exits non-zero when something is wrong.");
foreach (var verb in Scan.For<IVerb>())
    root.Add(verb.Describe());

try
{
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
