using Dapper;

namespace Daro.Server.Storage;

internal static class ParameterExtensions
{
    public static DynamicParameters With(this DynamicParameters parameters, string name, object? value)
    {
        parameters.Add(name, value);
        return parameters;
    }
}
