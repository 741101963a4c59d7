using Daro.Server.Accounts;

namespace Daro.Server.Mail;

/// <summary>The mail that carries a sign-in code, in the player's language.</summary>
public sealed class CodeMail(int accountId, string address, string code, string? locale)
{
    private const int Minutes = CodeStore.MinutesValid;

    public int AccountId => accountId;
    public string Address => address;
    public string Code => code;
    public string Subject => Wording.Subject;
    public string Body => $"{Wording.Introduction}\n\nCode: {code}\n";

    private (string Subject, string Introduction) Wording =>
        locale switch
        {
            "ES" => (
                "Tu código de D.A.R.O.",
                $"¡Hola! Escribe este código en el juego en los próximos {Minutes} minutos."
            ),
            "TR" => ("D.A.R.O. giriş kodun", $"Merhaba! Bu kodu {Minutes} dakika içinde oyuna gir."),
            _ => ("Your D.A.R.O. code", $"Hello! Enter this code in the game within {Minutes} minutes."),
        };
}
