/*
 * Turns scene and panel files into live objects in two passes. TopObjects reads a file and its
 * templates, then Create walks each entry depth first, making the object, its picture, label,
 * button and behaviours, and calling itself for children and included files. Work that may name
 * objects not yet made, the behaviour fields and bindings, is queued in a BuildRun and run by
 * Finish once the tree stands. BuildRun also collects the errors, while a FileScope per file
 * resolves names. Build returns the errors and leaves the objects in place; BuildPart gives either
 * the new roots or the errors.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Reflection;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scenes;
using Engine.UI;
using YamlDotNet.RepresentationModel;

namespace Engine.Content;

/// <summary>
/// Builds scenes from content/scenes/NAME.yaml. A file lists objects; each may carry a
/// picture, a rectangle (<c>rect: [centre x, centre y, width, height]</c> in layout pixels,
/// wherever its parent is), a label, a button, a fade group, behaviours with field values,
/// pointer bindings and children; <c>include: levels/level05.yaml</c> brings in a panel file
/// whose object names must be unique within it. Everything is checked as it loads: an unknown
/// behaviour, field, method or picture stops the load with the file and object named.
/// </summary>
public sealed class SceneFiles : ISceneSource
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> NamedDescendantsOf = new();

    private readonly string _contentRoot;
    private readonly BehaviourTypes _types;
    private readonly ResourceStore _resources;
    private readonly ValueConverter _converter;
    private readonly Log _log;
    private readonly IReadOnlyList<IContentShorthand> _shorthands;
    private readonly Dictionary<string, YamlNode> _read = new(StringComparer.Ordinal);

    public SceneFiles(string contentRoot, BehaviourTypes types, ResourceStore resources, DataAssets assets, Log log, IReadOnlyList<IContentShorthand>? shorthands = null)
    {
        _contentRoot = contentRoot;
        _shorthands = shorthands ?? [];
        _types = types;
        _resources = resources;
        _log = log;
        // The converter is built with the assets, and the assets fill themselves through the
        // converter, so one of the two links has to be set afterwards.
        _converter = new ValueConverter(resources, assets);
        assets.Converter = _converter;
    }

    public bool CanBuild(string sceneName) => File.Exists(ScenePath(sceneName));

    public IReadOnlyList<string> Build(Scene scene)
    {
        var run = new BuildRun();
        var file = new FileScope($"scenes/{scene.Name}.yaml", isPanel: false);
        // The outer guard catches a file that cannot be read or is not a list, the inner one a
        // single broken object, so its neighbours are still built.
        run.Guard(() =>
        {
            foreach (var entry in TopObjects(file))
            {
                run.Guard(() => Create(scene, null, Vector2.Zero, entry, file, run, topOfPart: false));
            }
        });
        run.Finish();
        return run.Errors;
    }

    /// <summary>
    /// Builds a panel file under a parent in a scene that may already be running. On success the
    /// roots come back inactive and stay so until the caller activates them; on any error the
    /// collected roots are destroyed and only the messages are returned.
    /// </summary>
    public PartBuild BuildPart(Scene scene, SceneObject? parent, string path)
    {
        var run = new BuildRun();
        var file = new FileScope(path, isPanel: true);
        var roots = new List<SceneObject>();
        run.Guard(() =>
        {
            // Rects in the file are absolute, so the offset of each root is measured from where
            // the parent stands now.
            var centre = parent?.Position ?? Vector2.Zero;
            foreach (var entry in TopObjects(file))
            {
                run.Guard(() =>
                {
                    if (Create(scene, parent, centre, entry, file, run, topOfPart: true) is { } root)
                    {
                        roots.Add(root);
                    }
                });
            }
        });
        // Pending steps can add errors too, so the count means something only after this.
        run.Finish();
        if (run.Errors.Count == 0)
        {
            return new PartBuild(roots, []);
        }

        foreach (var root in roots)
        {
            root.Destroy();
        }

        return new PartBuild([], run.Errors);
    }

    private string ScenePath(string sceneName) => Path.Combine(_contentRoot, "scenes", sceneName + ".yaml");

    /// <summary>The file's objects; its templates go into <paramref name="file"/>.</summary>
    private YamlSequenceNode TopObjects(FileScope file)
    {
        var root = ReadFile(file.Path);
        if (root is not YamlMappingNode map)
        {
            return AsSequence(root, file.Path);
        }

        // Templates have to be in the scope before the list is returned, because Create applies
        // them to each entry.
        file.Templates = Templates.Read(map.Children.TryGetValue("templates", out var templates) ? templates : null, file.Path);
        return AsSequence(map.Children.TryGetValue("objects", out var list) ? list : root, file.Path);
    }

    // Content does not change while the game runs, and nothing writes into a read tree, so each
    // file is read once: a retry or the next level rebuilds its scene without parsing again.
    private YamlNode ReadFile(string relativePath)
    {
        if (_read.TryGetValue(relativePath, out var known))
        {
            return known;
        }

        var root = YamlReading.Read(Path.Combine(_contentRoot, relativePath), relativePath);
        _read[relativePath] = root;
        return root;
    }

    /// <summary>
    /// Makes one object and what lies below it, or, for an include, the objects of another file,
    /// and then returns null. parentCentre is in layout pixels and turns an absolute rect into a
    /// local offset. Bad content is thrown as ContentError for the caller's guard to record.
    /// </summary>
    private SceneObject? Create(Scene scene, SceneObject? parent, Vector2 parentCentre, YamlNode node, FileScope file, BuildRun run, bool topOfPart)
    {
        if (node is not YamlMappingNode entry)
        {
            throw new ContentError($"{file.Path}:{node.Start.Line}: expected an object");
        }

        if (entry.Children.TryGetValue("include", out var include))
        {
            var path = ValueConverter.Scalar(include, $"{file.Path}:{entry.Start.Line}");
            // The included file has its own scope, so its names and templates do not mix with
            // those of the including file, though its objects go under the same parent. Keys
            // beside include are not read.
            var panelFile = new FileScope(path, isPanel: true);
            foreach (var child in TopObjects(panelFile))
            {
                run.Guard(() => Create(scene, parent, parentCentre, child, panelFile, run, topOfPart: false));
            }

            return null;
        }

        // An object copied from a template has no line of its own.
        var at = entry.Start.Line > 0 ? $"{file.Path}:{entry.Start.Line}" : $"{file.Path}: a template's";
        // Templates come first, so a shorthand sees the entry they produce; each shorthand then
        // works on the result of the one before it, which makes their order in the list matter.
        entry = file.Templates.Apply(entry, at);
        foreach (var shorthand in _shorthands)
        {
            entry = shorthand.Expand(entry, at);
        }

        var name = entry.Children.TryGetValue("name", out var nameNode) ? ValueConverter.Scalar(nameNode, file.Path) : "";
        var where = $"{at}: object '{name}'";
        if (name.Length == 0)
        {
            throw new ContentError($"{at}: object without a name");
        }

        var obj = scene.CreateObject(name, parent);
        if (topOfPart)
        {
            // A part joins a running scene: nothing in it may wake before all of it is built.
            obj.SetActive(false);
        }

        file.Add(obj, where);
        // Without a rect or pos the object counts as sitting on its parent's centre, and its
        // children are measured from there.
        var centre = parentCentre;
        foreach (var (keyNode, value) in entry.Children)
        {
            var key = ((YamlScalarNode)keyNode).Value;
            switch (key)
            {
                // These keys are known but handled before or after this loop; listing them keeps
                // them out of the unknown-key error.
                case "name" or "children" or "behaviours" or "on" or "pos" or "size":
                    break;
                case "tag":
                    obj.Tag = ValueConverter.Scalar(value, where);
                    break;
                // Has to stand before the plain case: a part's top object stays inactive whatever
                // the file says.
                case "active" when topOfPart:
                    break;
                case "active":
                    obj.SetActive((bool)_converter.Convert(value, typeof(bool), where)!);
                    break;
                case "sort":
                    obj.SortingOrder = (int)_converter.Convert(value, typeof(int), where)!;
                    break;
                case "rect":
                    var rect = (float[])_converter.Convert(value, typeof(float[]), where)!;
                    if (rect.Length != 4)
                    {
                        throw new ContentError($"{where}: rect needs four numbers: centre x, centre y, width, height");
                    }

                    centre = new Vector2(rect[0], rect[1]);
                    // With the parent's centre at (100, 50), rect [130, 90, 40, 20] gives a local
                    // position of (30, 40) and a size of 40 by 20; children are then measured from
                    // (130, 90).
                    obj.LocalPosition = centre - parentCentre;
                    obj.Size = new Vector2(rect[2], rect[3]);
                    break;
                case "scale":
                    // A list gives each axis its own factor; a single number, such as 2, scales
                    // both, to (2, 2).
                    obj.LocalScale = value is YamlSequenceNode
                        ? (Vector2)_converter.Convert(value, typeof(Vector2), where)!
                        : new Vector2((float)_converter.Convert(value, typeof(float), where)!);
                    break;
                case "rotation":
                    obj.LocalRotation = (float)_converter.Convert(value, typeof(float), where)!;
                    break;
                // Any one of these four keys calls for a picture; the first one met reads all
                // four, and the later ones find the Image already there and return.
                case "picture" or "color" or "raycast" or "flip":
                    AddImage(obj, entry, where, run);
                    break;
                case "label":
                    AddLabel(obj, value, where);
                    break;
                case "button":
                    AddButton(obj, value, where);
                    break;
                case "fade":
                    AddFadeGroup(obj, value, where);
                    break;
                default:
                    throw new ContentError($"{where}: unknown key '{key}'");
            }
        }

        // pos is relative to the parent and is read after the loop, so it wins over the position
        // in rect wherever the keys stand. With the parent's centre at (100, 50), pos [30, 40]
        // puts this centre at (130, 90). size replaces the rect's size in the same way.
        if (entry.Children.TryGetValue("pos", out var pos))
        {
            centre = parentCentre + (Vector2)_converter.Convert(pos, typeof(Vector2), where)!;
            obj.LocalPosition = centre - parentCentre;
        }

        if (entry.Children.TryGetValue("size", out var size))
        {
            obj.Size = (Vector2)_converter.Convert(size, typeof(Vector2), where)!;
        }

        // Behaviours are attached before the children are made and before a binding is parsed,
        // since a binding looks for its class on its own object and the ancestors.
        if (entry.Children.TryGetValue("behaviours", out var behaviours))
        {
            foreach (var item in AsSequence(behaviours, where))
            {
                AddBehaviour(obj, item, where, file, run);
            }
        }

        if (entry.Children.TryGetValue("on", out var bindings))
        {
            // Waits until the tree is complete, because an argument may name an object made later;
            // this object's own fields are filled before it.
            run.Pending.Add(() => Bind(obj, bindings, where, file));
        }

        if (entry.Children.TryGetValue("children", out var children))
        {
            foreach (var child in AsSequence(children, where))
            {
                run.Guard(() => Create(scene, obj, centre, child, file, run, topOfPart: false));
            }
        }

        return obj;
    }

    private void AddImage(SceneObject obj, YamlMappingNode entry, string where, BuildRun run)
    {
        if (obj.GetBehaviour<Image>() is not null)
        {
            return;
        }

        var image = obj.AddBehaviour<Image>();
        if (entry.Children.TryGetValue("picture", out var picture))
        {
            image.Sprite = (Sprite)_converter.Convert(picture, typeof(Sprite), where)!;
        }

        if (entry.Children.TryGetValue("color", out var color))
        {
            image.Color = ValueConverter.ParseColor(color, where);
        }

        if (entry.Children.TryGetValue("raycast", out var raycast))
        {
            image.RaycastTarget = (bool)_converter.Convert(raycast, typeof(bool), where)!;
        }
        else
        {
            // Settled once the whole file is built and every button, binding and behaviour is on.
            run.Unsaid.Add(image);
        }

        if (entry.Children.TryGetValue("flip", out var flip))
        {
            image.FlipX = (bool)_converter.Convert(flip, typeof(bool), where)!;
        }
    }

    private void AddLabel(SceneObject obj, YamlNode node, string where)
    {
        var label = obj.AddBehaviour<Label>();
        if (node is YamlScalarNode)
        {
            label.Text = ValueConverter.Scalar(node, where);
            return;
        }

        if (node is not YamlMappingNode mapping)
        {
            throw new ContentError($"{where}: label must be a text or a mapping");
        }

        foreach (var (keyNode, value) in mapping.Children)
        {
            switch (((YamlScalarNode)keyNode).Value)
            {
                case "text":
                    label.Text = ValueConverter.Scalar(value, where);
                    break;
                case "size":
                    label.FontSize = (float)_converter.Convert(value, typeof(float), where)!;
                    break;
                case "color":
                    label.Color = ValueConverter.ParseColor(value, where);
                    break;
                case "align":
                    label.Align = (TextAlign)_converter.Convert(value, typeof(TextAlign), where)!;
                    break;
                case "valign":
                    label.VerticalAlign = (float)_converter.Convert(value, typeof(float), where)!;
                    break;
                case "wrap":
                    label.Wrap = (bool)_converter.Convert(value, typeof(bool), where)!;
                    break;
                case "face":
                    label.Face = ValueConverter.Scalar(value, where);
                    break;
                case var other:
                    throw new ContentError($"{where}: label has no setting '{other}'");
            }
        }
    }

    private void AddButton(SceneObject obj, YamlNode node, string where)
    {
        var button = obj.AddBehaviour<Button>();
        // Anything but a mapping, such as button: true, adds the button with its default settings.
        if (node is not YamlMappingNode mapping)
        {
            return;
        }

        foreach (var (keyNode, value) in mapping.Children)
        {
            switch (((YamlScalarNode)keyNode).Value)
            {
                case "pressed":
                    button.PressedSprite = (Sprite)_converter.Convert(value, typeof(Sprite), where)!;
                    break;
                case "disabled":
                    button.DisabledSprite = (Sprite)_converter.Convert(value, typeof(Sprite), where)!;
                    break;
                case "interactable":
                    button.Interactable = (bool)_converter.Convert(value, typeof(bool), where)!;
                    break;
                case var other:
                    throw new ContentError($"{where}: button has no setting '{other}'");
            }
        }
    }

    private void AddFadeGroup(SceneObject obj, YamlNode node, string where)
    {
        var group = obj.AddBehaviour<FadeGroup>();
        if (node is YamlMappingNode mapping)
        {
            _converter.Fill(group, mapping, where);
        }
    }

    /// <summary>
    /// Attaches the behaviour at once, so bindings can find it, but leaves its fields for Finish,
    /// when the objects they may name exist. Until then the behaviour holds its class defaults.
    /// </summary>
    private void AddBehaviour(SceneObject obj, YamlNode node, string where, FileScope file, BuildRun run)
    {
        string className;
        YamlMappingNode? fields = null;
        switch (node)
        {
            case YamlScalarNode scalar:
                className = scalar.Value ?? "";
                break;
            case YamlMappingNode { Children.Count: 1 } mapping:
                className = ((YamlScalarNode)mapping.Children.Keys.First()).Value ?? "";
                // A class name followed by nothing leaves this null, and the behaviour then keeps
                // its defaults.
                fields = mapping.Children.Values.First() as YamlMappingNode;
                break;
            default:
                throw new ContentError($"{where}: a behaviour is a class name or 'Class: {{ field: value }}'");
        }

        var type = _types.Find(className) ?? throw new ContentError($"{where}: no behaviour class '{className}'");
        var behaviour = obj.AddBehaviour((Behaviour)Activator.CreateInstance(type)!);
        var filled = NamedDescendantFields(type);
        if (fields is null && filled.Length == 0)
        {
            return;
        }

        run.Pending.Add(() =>
        {
            if (fields is not null)
            {
                // One converter serves all files, and steps of different files sit in one queue,
                // so each step first points it at its own file's names. Left out, names would be
                // looked up in the file of an earlier step.
                _converter.FindObject = file.Find;
                _converter.Fill(behaviour, fields, $"{where}: {className}");
            }

            foreach (var field in filled)
            {
                // A field the content lists, even as an empty list, is left as written; only an
                // absent one is filled.
                if (fields?.Children.ContainsKey(field.Name) != true)
                {
                    var below = new List<SceneObject>();
                    TreeSearch.Below(obj, below);
                    field.SetValue(behaviour, below.ToArray());
                }
            }
        });
    }

    /// <summary>
    /// Only public instance fields typed exactly as an array of SceneObject count; the attribute on
    /// a field of another type has no effect here.
    /// </summary>
    private static FieldInfo[] NamedDescendantFields(Type type) => NamedDescendantsOf.GetOrAdd(type, static t =>
        t.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(f => f.IsDefined(typeof(NamedDescendantsAttribute), inherit: true) && f.FieldType == typeof(SceneObject?[]))
            .ToArray());

    private void Bind(SceneObject obj, YamlNode node, string where, FileScope file)
    {
        if (node is not YamlMappingNode mapping)
        {
            throw new ContentError($"{where}: 'on' must map events to bindings");
        }

        _converter.FindObject = file.Find;
        foreach (var (keyNode, value) in mapping.Children)
        {
            var eventName = ((YamlScalarNode)keyNode).Value ?? "";
            var texts = value is YamlSequenceNode seq ? seq.Children.Select(c => ValueConverter.Scalar(c, where)).ToList() : [ValueConverter.Scalar(value, where)];
            foreach (var text in texts)
            {
                var binding = Binding.Parse(text, obj, _types, _converter, $"{where} on {eventName}");
                // On an object with a Button a tap becomes a listener of the button, which passes
                // no event, so a method taking a PointerEvent gets null. Without a button tap
                // means the same as click, and click goes to the trigger either way.
                if (eventName == "tap" && obj.GetBehaviour<Button>() is { } button)
                {
                    button.AddListener(() => binding.Invoke(null), binding.Text);
                    continue;
                }

                var kind = eventName switch
                {
                    "tap" or "click" => PointerEventKind.Click,
                    "down" => PointerEventKind.Down,
                    "up" => PointerEventKind.Up,
                    "enter" => PointerEventKind.Enter,
                    "exit" => PointerEventKind.Exit,
                    "begin-drag" => PointerEventKind.BeginDrag,
                    "drag" => PointerEventKind.Drag,
                    "end-drag" => PointerEventKind.EndDrag,
                    _ => throw new ContentError($"{where}: unknown pointer event '{eventName}'"),
                };
                // One PointerTrigger collects the object's events, so it is added only when the
                // first of them needs it.
                var trigger = obj.GetBehaviour<PointerTrigger>() ?? obj.AddBehaviour<PointerTrigger>();
                trigger.Add(kind, binding.Invoke, binding.Text);
            }
        }
    }

    private static YamlSequenceNode AsSequence(YamlNode node, string where) =>
        node as YamlSequenceNode ?? throw new ContentError($"{where}: expected a list");

    /// <summary>
    /// One build: the steps that wait for every object to exist (field values naming objects,
    /// bindings) and the errors found. An error skips its object and the build goes on, so one
    /// pass reports every broken object.
    /// </summary>
    private sealed class BuildRun
    {
        /// <summary>
        /// Run by Finish in the order added. A step must not add another, since changing the list
        /// while it is walked throws.
        /// </summary>
        public List<Action> Pending { get; } = new();

        public List<string> Errors { get; } = new();

        /// <summary>Pictures whose content does not say whether they take the pointer.</summary>
        public List<Image> Unsaid { get; } = new();

        /// <summary>
        /// Catches ContentError only; any other exception leaves the build and reaches its caller.
        /// </summary>
        public void Guard(Action step)
        {
            try
            {
                step();
            }
            catch (ContentError e)
            {
                Errors.Add(e.Message);
            }
        }

        /// <summary>
        /// Call it after all objects are made. The pending steps come first because Bind may add a
        /// PointerTrigger, and PointerNeeds looks for one when it settles the unstated pictures.
        /// </summary>
        public void Finish()
        {
            foreach (var step in Pending)
            {
                Guard(step);
            }

            foreach (var image in Unsaid)
            {
                image.RaycastTarget = PointerNeeds.InReach(image.SceneObject);
            }
        }
    }

    /// <summary>The objects of one file, for name references; a panel file's names must be unique.</summary>
    private sealed class FileScope(string path, bool isPanel)
    {
        private readonly Dictionary<string, SceneObject> _byName = new(StringComparer.Ordinal);

        public string Path { get; } = path;

        public Templates Templates { get; set; } = new();

        /// <summary>
        /// In a scene file a repeated name is allowed, and a lookup in this scope reaches the first
        /// object that had it; later ones are built but not entered here.
        /// </summary>
        public void Add(SceneObject obj, string where)
        {
            if (_byName.TryAdd(obj.Name, obj) || !isPanel)
            {
                return;
            }

            throw new ContentError($"{where}: the name is used twice in this panel");
        }

        /// <summary>
        /// Looks in the file itself first, so a panel's names win over equal ones elsewhere, then
        /// in the scene and last in the persistent scene. With no object in the file there is no
        /// scene to ask, and the result is null.
        /// </summary>
        public SceneObject? Find(string name)
        {
            if (_byName.TryGetValue(name, out var obj))
            {
                return obj;
            }

            var scene = _byName.Values.FirstOrDefault()?.Scene;
            return scene?.Find(name) ?? scene?.World.Scenes.Persistent.Find(name);
        }
    }
}
