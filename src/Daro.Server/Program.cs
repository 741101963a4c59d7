using System.CommandLine;
using System.Data.Common;
using Daro.Server.Accounts;
using Daro.Server.Mail;
using Daro.Server.Storage;

namespace Daro.Server;

/// <summary>The stand-alone server and its administration commands.</summary>
public static class Program
{
    public static async Task<int> Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder that holds the database, the outbox and an optional remote-config.json.",
            Required = true,
            Recursive = true,
        };
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var username = new Argument<string>("username");
        var role = new Argument<string>("role").AcceptOnlyFromAmong("admin", "player");

        var setRole = new Command("role", "Sets the role of an account.") { username, role };
        setRole.SetAction(parsed =>
            SetRole(
                parsed.GetRequiredValue(data),
                parsed.GetRequiredValue(username),
                Enum.Parse<Role>(parsed.GetRequiredValue(role), ignoreCase: true)
            )
        );

        var serve = new RootCommand("The D.A.R.O. account server.") { data, urls, setRole };
        serve.SetAction((parsed, stop) => Serve(parsed.GetRequiredValue(data), parsed.GetRequiredValue(urls), stop));
        return await serve.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string folder, string urls, CancellationToken stop)
    {
        try
        {
            var settings = SettingsFile.Load();
            await using var server = await AccountServer.StartAsync(
                new ServerOptions(folder, CipherSettings.From(settings))
                {
                    Urls = urls,
                    Kestrel = settings.GetSection("Kestrel"),
                    Mailer = SmtpMailer.From(settings),
                    Limits = SignInLimits.From(settings),
                }
            );
            Console.WriteLine($"Listening on {server.Address}");
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or DamagedDatabaseException
                        or FormatException
                        or UnauthorizedAccessException
                        or InvalidOperationException
                        or DbException
            )
        {
            return Fail(error.Message);
        }
    }

    private static int SetRole(string folder, string username, Role role)
    {
        if (!Database.ExistsIn(folder))
            return Fail($"There is no account database in {folder}.");

        try
        {
            using var database = new Database(folder);
            if (!new AccountStore(database, TimeProvider.System).SetRole(username, role))
                return Fail($"No account is named {username}.");
        }
        catch (DamagedDatabaseException damaged)
        {
            return Fail(damaged.Message);
        }

        Console.WriteLine($"{username} now has the role {role}.");
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
