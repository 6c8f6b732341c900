namespace Quendral.App;

public static class Benchmarks
{
    public static int Run(Options options, string language) => 0;
}
