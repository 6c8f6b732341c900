using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>
/// Refuses a file whose aliases unfold into more nodes than any real content has: a few lines
/// of nested aliases can stand for billions of values, and reading them would never end.
/// </summary>
public static class AliasBudget
{
    public const int MaxNodes = 200_000;

    public static void Check(YamlNode root, string path)
    {
        var count = 0;
        var stack = new Stack<YamlNode>();
        stack.Push(root);
        while (stack.Count > 0)
        {
            if (++count > MaxNodes)
            {
                throw new ContentError($"{path}: its aliases unfold into more than {MaxNodes} values");
            }

            switch (stack.Pop())
            {
                case YamlSequenceNode sequence:
                    foreach (var child in sequence.Children)
                    {
                        stack.Push(child);
                    }

                    break;
                case YamlMappingNode mapping:
                    foreach (var (key, value) in mapping.Children)
                    {
                        stack.Push(key);
                        stack.Push(value);
                    }

                    break;
            }
        }
    }
}
