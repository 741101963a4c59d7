namespace Daro.Driver;

/// <summary>The ids of the jobs that tests and shots hold.</summary>
public static class Jobs
{
    public const int Beggar = 1;
    public const int Cleaner = 2;
    public const int Driver = 3;
    public const int Chef = 4;
    public const int Teacher = 6;
    public const int Doctor = 8;
}
