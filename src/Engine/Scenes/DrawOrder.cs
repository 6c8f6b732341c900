namespace Engine.Scenes;

/// <summary>
/// The order in which root objects are drawn (and, reversed, hit): by sorting order, then the
/// active scene before the kept objects, then by position. Reuses one list; no allocation.
/// </summary>
public sealed class DrawOrder
{
    private readonly List<SceneObject> _roots = new();

    public IReadOnlyList<SceneObject> Collect(SceneManager scenes)
    {
        _roots.Clear();
        Append(scenes.Active);
        Append(scenes.Persistent);

        // Insertion sort: stable, allocation-free, and the list is short and nearly sorted.
        for (var i = 1; i < _roots.Count; i++)
        {
            var item = _roots[i];
            var j = i - 1;
            while (j >= 0 && _roots[j].SortingOrder > item.SortingOrder)
            {
                _roots[j + 1] = _roots[j];
                j--;
            }

            _roots[j + 1] = item;
        }

        return _roots;
    }

    private void Append(Scene scene)
    {
        for (var i = 0; i < scene.Roots.Count; i++)
        {
            _roots.Add(scene.Roots[i]);
        }
    }
}
