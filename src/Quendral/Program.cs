using Quendral.Art.Kit;

namespace Quendral.App;

public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "--art-sheet")
        {
            var kit = new ArtKit(PictureCatalog.LoadFolder(Path.Combine(AppContext.BaseDirectory, "content", "pictures"), Console.Error.WriteLine), Console.Error.WriteLine);
            foreach (var sheet in ContactSheet.Write(kit, args[1]))
            {
                Console.WriteLine(sheet);
            }

            return 0;
        }

        return 0;
    }
}
