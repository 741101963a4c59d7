/*
 * Separates players from admins by the number stored with the account.
 */
namespace Daro.Server.Accounts;

public enum Role
{
    Player = 0,
    Admin = 1,
}
