using System.Globalization;
using Daro.Server.Api;

namespace Daro.Server.Accounts;

/// <summary>Keeps codes from being mailed or tried often enough to guess one; a refused call says how long to wait.</summary>
internal sealed class SignInGuard(SignInLimits limits, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly Throttle codes = new(
        new(limits.CodesPerAddress, limits.CodeWait, limits.CodeWait, limits.CodeWait),
        clock
    );
    private readonly Throttle clientCodes = new(
        new(limits.CodesPerClient, limits.ClientCodeWait, limits.ClientCodeWait, limits.ClientCodeWait),
        clock
    );
    private readonly Lock registering = new();
    private readonly Throttle registrations = new(
        new(limits.RegistrationsPerClient, limits.RegistrationWait, limits.UnconfirmedKept, limits.Forgiven),
        clock
    );
    private readonly Throttle addressGuesses = new(
        Rounds(limits, limits.WrongCodesPerAddress, limits.LongestAddressWait),
        clock
    );
    private readonly Throttle clientGuesses = new(
        Rounds(limits, limits.WrongCodesPerClient, limits.LongestClientWait),
        clock
    );

    /// <summary>Counts a code that the client is about to have mailed to the account's address.</summary>
    /// <param name="anyGood">Whether a code that the address was sent could still sign in.</param>
    /// <exception cref="Refusal">
    /// The address has had its codes lately, or the client has asked for too many. The refusal says that codes were
    /// sent lately only when one of them is still good.
    /// </exception>
    public void AllowCode(string client, int accountId, Func<bool> anyGood)
    {
        lock (gate)
        {
            var address = Key(accountId);
            var (addressWait, clientWait) = (codes.WaitFor(address), clientCodes.WaitFor(client));
            if (addressWait > TimeSpan.Zero && anyGood())
                throw Refusal.CodesSentLately(Longer(addressWait, clientWait));
            RefuseFor(Longer(addressWait, clientWait));
            codes.Count(address);
            clientCodes.Count(client);
        }
    }

    /// <summary>Registers an account for the client, and counts it when it is made.</summary>
    /// <exception cref="Refusal">The client has registered too many lately.</exception>
    public Account AllowRegistration(string client, Func<Account> register)
    {
        // One at a time, so that a client that sends many at once is counted for each.
        lock (registering)
        {
            RefuseFor(registrations.WaitFor(client));
            var made = register();
            registrations.Count(client);
            return made;
        }
    }

    /// <summary>Tries a code, and counts it against the client and the address when it is wrong.</summary>
    /// <param name="accountId">The address's account, if it has one.</param>
    public bool Try(string client, int? accountId, Func<bool> redeem)
    {
        lock (gate)
        {
            var address = accountId is { } id ? Key(id) : null;
            var addressWait = address is null ? TimeSpan.Zero : addressGuesses.WaitFor(address);
            RefuseFor(Longer(clientGuesses.WaitFor(client), addressWait));
            if (redeem())
                return true;

            clientGuesses.Count(client);
            if (address is not null)
                addressGuesses.Count(address);
            return false;
        }
    }

    private static Allowance Rounds(SignInLimits limits, int wrongCodes, TimeSpan longestWait) =>
        new(wrongCodes, limits.FirstWait, longestWait, limits.Forgiven);

    private static TimeSpan Longer(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private static string Key(int accountId) => accountId.ToString(CultureInfo.InvariantCulture);

    private static void RefuseFor(TimeSpan wait)
    {
        if (wait > TimeSpan.Zero)
            throw Refusal.TooSoon(wait);
    }
}
