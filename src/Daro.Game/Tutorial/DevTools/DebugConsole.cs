using System.Globalization;

namespace Daro.Game.Tutorial;

/// <summary>An administrator's command line, which the key under Escape opens and closes.</summary>
public sealed class DebugConsole : Component
{
    private const int MostLines = 14;

    internal UiNode Panel = null!;
    internal Label Output = null!;
    internal TextField Input = null!;

    private readonly List<string> lines = [];

    private static OrderedDictionary<string, Command> Commands => App.State<Registry>().Commands;

    /// <summary>Gives an administrator the console, from the launch screen until they log out.</summary>
    public static void Install()
    {
        if (AccountManager.Instance.HasAdminRole && !App.Scenes.All<DebugConsole>().Any())
            Resources.Instantiate(DebugConsoleView.Path).KeepAcrossScenes();
    }

    /// <summary>Takes the console away until the next launch.</summary>
    public static void Uninstall()
    {
        foreach (var console in App.Scenes.All<DebugConsole>())
            console.Node.Destroy();
    }

    /// <summary>Commands work on the game in play. One of the same name is replaced.</summary>
    public static void AddCommand(string name, string description, Action run) =>
        Commands[name] = new Command(name, null, description, argument => argument == "" ? run : null);

    public static void AddCommand<T>(string name, string description, Action<T> run)
        where T : IParsable<T> =>
        Commands[name] = new Command(
            name,
            KindOf<T>(),
            description,
            argument =>
                argument != ""
                && T.TryParse(argument, CultureInfo.InvariantCulture, out var value)
                && value is not float.NaN
                    ? () => run(value)
                    : null
        );

    internal void Submit()
    {
        var typed = Input.Text.Trim();
        Input.Text = "";
        Input.Focus();
        if (typed == "")
            return;

        Print($"> {typed}");
        var words = typed.Split(' ', 2, StringSplitOptions.TrimEntries);
        Run(words[0], words.ElementAtOrDefault(1) ?? "");
    }

    protected override void OnUpdate()
    {
        var closes = Panel.Active && App.Input.WasPressed(Key.Escape);
        if (closes || App.Input.WasPressed(Key.Backquote))
            Toggle();
    }

    // Yes and no are typed as true and false in every language, so only the kinds' names are translated.
    private static Func<string> KindOf<T>() =>
        default(T) switch
        {
            bool => () => "true|false",
            int or float => () => Texts.Get("ConsoleNumber"),
            _ => () => Texts.Get("ConsoleText"),
        };

    private void Toggle()
    {
        Panel.Active = !Panel.Active;
        Input.Text = "";
        if (!Panel.Active)
            return;
        if (lines.Count == 0)
            ListCommands();
        Input.Focus();
    }

    private void Run(string name, string argument)
    {
        if (!AccountManager.Instance.HasAdminRole)
            Print(Texts.Get("ConsoleNotAllowed"));
        else if (!Commands.TryGetValue(name, out var command))
            ListCommands();
        else if (command.Bind(argument) is not { } run)
            Print(command.Usage);
        else if (!SceneNames.IsPlay(App.Scenes.Active))
            Print(Texts.Get("ConsoleNotInPlay"));
        else
            run();
    }

    private void ListCommands()
    {
        Print(Texts.Get("ConsoleCommands"));
        foreach (var command in Commands.Values)
            Print(command.Usage);
    }

    private void Print(string line)
    {
        lines.Add(line);
        Output.PlainText = string.Join('\n', lines.TakeLast(MostLines));
    }

    /// <param name="Kind">The name of the argument's kind, in the language of the moment; none for no argument.</param>
    /// <param name="Bind">What to run for a typed argument; nothing if it does not fit.</param>
    private sealed record Command(string Name, Func<string>? Kind, string Description, Func<string, Action?> Bind)
    {
        public string Usage => Kind is null ? $"{Name}: {Description}" : $"{Name} [{Kind()}]: {Description}";
    }

    private sealed class Registry
    {
        public OrderedDictionary<string, Command> Commands { get; } = [];
    }
}
