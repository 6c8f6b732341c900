namespace Quendral.App;

public static class PlayRunner
{
    public static int Run(Options options, string language) => 0;
}
