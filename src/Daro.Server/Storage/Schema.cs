namespace Daro.Server.Storage;

internal static class Schema
{
    // AUTOINCREMENT keeps ids from being reused: the game tells accounts and characters apart by them.
    // UsernameKey and EmailKey are set for e-mail accounts only, so a social profile never claims either.
    // UnconfirmedSince is when an e-mail account was registered, until its first code is typed.
    /// <summary>Brings a database from before a column was added up to date.</summary>
    public static readonly (string Table, string Column, string Type)[] AddedColumns =
    [
        ("Characters", "PushedAt", "INTEGER"),
        ("Accounts", "UnconfirmedSince", "INTEGER"),
    ];

    // The old Codes table held one code an account, and SignInCodes counted wrong tries against every code of an
    // account, so that a stranger's guesses spoilt the owner's; both are dropped, and a player signing in just then
    // asks for another.
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS Accounts (
            Id               INTEGER PRIMARY KEY AUTOINCREMENT,
            Provider         TEXT NOT NULL,
            ThirdPartyId     TEXT,
            Username         TEXT NOT NULL,
            UsernameKey      TEXT UNIQUE,
            Email            TEXT,
            EmailKey         TEXT UNIQUE,
            Fullname         TEXT NOT NULL,
            PhotoAddress     TEXT,
            Slots            INTEGER NOT NULL DEFAULT 2,
            Diamond          INTEGER NOT NULL DEFAULT 0,
            Role             INTEGER NOT NULL DEFAULT 0,
            Data             TEXT,
            UnconfirmedSince INTEGER,
            UNIQUE (Provider, ThirdPartyId)
        );
        CREATE TABLE IF NOT EXISTS Photos (
            AccountId INTEGER PRIMARY KEY REFERENCES Accounts ON DELETE CASCADE,
            Bytes     BLOB NOT NULL
        );
        CREATE TABLE IF NOT EXISTS Tokens (
            Hash      TEXT PRIMARY KEY,
            AccountId INTEGER NOT NULL REFERENCES Accounts ON DELETE CASCADE
        );
        DROP TABLE IF EXISTS Codes;
        DROP TABLE IF EXISTS SignInCodes;
        CREATE TABLE IF NOT EXISTS MailedCodes (
            AccountId INTEGER NOT NULL REFERENCES Accounts ON DELETE CASCADE,
            Hash      TEXT NOT NULL,
            ExpiresAt INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS MailedCodesOfAccount ON MailedCodes (AccountId);
        CREATE TABLE IF NOT EXISTS Characters (
            Id         INTEGER PRIMARY KEY AUTOINCREMENT,
            AccountId  INTEGER NOT NULL REFERENCES Accounts ON DELETE CASCADE,
            Name       TEXT NOT NULL,
            NameKey    TEXT NOT NULL,
            Gender     INTEGER NOT NULL,
            Money      INTEGER NOT NULL DEFAULT 0,
            Level      INTEGER NOT NULL DEFAULT 1,
            Look       TEXT NOT NULL,
            SkinColour TEXT NOT NULL,
            Data       TEXT,
            PushedAt   INTEGER,
            UNIQUE (AccountId, NameKey)
        );
        CREATE TABLE IF NOT EXISTS Transactions (
            AccountId INTEGER NOT NULL REFERENCES Accounts ON DELETE CASCADE,
            Tid       TEXT NOT NULL,
            Amount    INTEGER,
            Currency  INTEGER,
            Source    INTEGER,
            PRIMARY KEY (AccountId, Tid)
        );
        CREATE TABLE IF NOT EXISTS ErrorReports (
            Id         INTEGER PRIMARY KEY,
            AccountId  INTEGER NOT NULL REFERENCES Accounts ON DELETE CASCADE,
            ReceivedAt TEXT NOT NULL,
            DeviceInfo TEXT NOT NULL,
            Details    TEXT NOT NULL
        );
        """;
}
