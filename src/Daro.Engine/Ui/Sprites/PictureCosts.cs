namespace Daro.Engine.Ui;

/// <summary>What building a model and drawing its picture have lately cost, in milliseconds, to foresee the next.</summary>
internal sealed class PictureCosts
{
    // The share of the latest step in what is foreseen; the rest is what was foreseen before it.
    private const double Latest = 0.25;

    // Before anything is measured, a guess on the high side, as a frame that takes too much is worse than one too few.
    private const double FirstGuess = 4;

    private readonly Dictionary<int, double> draws = [];

    public double Build { get; private set; } = FirstGuess;

    public double Draw(int size) => draws.GetValueOrDefault(size, FirstGuess);

    public void Built(TimeSpan took) => Build = Blend(Build, took);

    public void Drew(int size, TimeSpan took) => draws[size] = Blend(Draw(size), took);

    private static double Blend(double foreseen, TimeSpan took) =>
        double.Lerp(foreseen, took.TotalMilliseconds, Latest);
}
