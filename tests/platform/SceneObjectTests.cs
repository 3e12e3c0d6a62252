/*
 * Checks the scene object tree: parenting and transforms, lookup by name, tag or component, and
 * copying from templates. NewScene gives each test an empty running scene to build its own objects
 * in. No frames are run, so everything checked here has to take effect as soon as it is called.
 * Marker stands for a component with state of its own, and its OnCloned shows what such a
 * component must do to be copied properly.
 */
using System.Numerics;
using PictureHunt.Platform;

namespace PictureHunt.Tests.Platform;

public class SceneObjectTests
{
    private sealed class Marker : Component
    {
        public List<int> Values { get; set; } = [];

        public SceneObject? Target { get; set; }

        /// <summary>
        /// Gives the clone a new list, so that adding to it leaves the source's list alone, and
        /// swaps a reference into the copied tree for its counterpart in the copy.
        /// </summary>
        protected override void OnCloned(CloneMap map)
        {
            Values = [.. Values];
            Target = map.Remap(Target);
        }
    }

    /// <summary>
    /// The scene's builder does nothing, so lookups find only what the test creates. The host is
    /// not returned; tests reach the runtime through Scene.Runtime.
    /// </summary>
    private static Scene NewScene()
    {
        var host = new HeadlessHost();
        host.Runtime.Director.Register("S", _ => { });
        host.Runtime.Start("S");
        return host.Runtime.ActiveScene!;
    }

    /// <summary>
    /// Keeping world values recomputes the local ones: ((4, 2) - (10, 0)) / 2 = (-3, 1). Keeping
    /// local values moves the object in the world instead: (10, 0) + 2 * (4, 2) = (18, 4). Children
    /// stay in the order they were attached, with indexes from 0.
    /// </summary>
    [Fact]
    public void Set_parent_keeps_world_or_local_values()
    {
        var s = NewScene();
        var parent = s.Create("p");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var a = s.Create("a");
        a.Transform.LocalPosition = new Vector3(4, 2, 0);
        a.SetParent(parent, keepWorld: true);
        Assert.Equal(new Vector3(-3, 1, 0), a.Transform.LocalPosition);
        Assert.Equal(new Vector3(4, 2, 0), a.Transform.Position);
        var b = s.Create("b");
        b.Transform.LocalPosition = new Vector3(4, 2, 0);
        b.SetParent(parent, keepWorld: false);
        Assert.Equal(new Vector3(4, 2, 0), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(18, 4, 0), b.Transform.Position);
        Assert.Equal([a, b], parent.Children);
        Assert.Equal(1, b.SiblingIndex);
    }

    [Fact]
    public void Rotation_about_a_local_axis_turns_children_in_world()
    {
        var s = NewScene();
        var arrow = s.Create("arrow");
        var tip = s.Create("tip", arrow);
        tip.Transform.LocalPosition = new Vector3(1, 0, 0);
        arrow.Transform.RotateLocal(Vector3.UnitY, 180);
        // Half a turn about Y takes X from 1 to -1, and the second half brings it back. Four
        // decimals are compared because rotation leaves small rounding errors.
        Assert.Equal(-1, tip.Transform.Position.X, 4);
        arrow.Transform.RotateLocal(Vector3.UnitY, 180);
        Assert.Equal(1, tip.Transform.Position.X, 4);
    }

    /// <summary>
    /// The label itself is never switched off; its inactive parent is enough to hide it from name
    /// and tag lookups. Tags are compared with case, so "iteml" does not match "itemL".
    /// </summary>
    [Fact]
    public void Find_sees_active_objects_only_and_tags_are_exact()
    {
        var s = NewScene();
        var panel = s.Create("panel");
        var label = s.Create("label", panel);
        label.Tag = "itemL";
        panel.SetActive(false);
        Assert.Null(s.Find("label"));
        Assert.Empty(s.FindAllWithTag("itemL"));
        panel.SetActive(true);
        Assert.Same(label, s.Find("label"));
        Assert.Empty(s.FindAllWithTag("iteml"));
    }

    [Fact]
    public void Components_are_found_on_ancestors_nearest_first_and_in_memory_including_inactive_and_templates()
    {
        var s = NewScene();
        var root = s.Create("root");
        var outer = root.AddComponent(new Marker());
        var mid = s.Create("mid", root);
        var inner = mid.AddComponent(new Marker());
        var leaf = s.Create("leaf", mid);
        Assert.Same(inner, leaf.GetComponentInParent<Marker>());
        mid.SetActive(false);
        var template = new SceneObject("x");
        var fromTemplate = template.AddComponent(new Marker());
        s.Runtime.Templates.Register("x", template);
        // Registering a template is not enough for the memory search to see it; it counts only
        // once Load has been called.
        Assert.DoesNotContain(fromTemplate, s.FindAllComponentsInMemory<Marker>());
        s.Runtime.Templates.Load("x");
        Assert.Equal([outer, inner, fromTemplate], s.FindAllComponentsInMemory<Marker>());
        // The ordinary search leaves out both the marker under the inactive object and the one on
        // the template, whereas the memory search returns all three.
        Assert.Equal([outer], s.FindAllComponents<Marker>());
    }

    [Fact]
    public void Instantiate_makes_a_deep_named_copy_with_its_own_state()
    {
        var s = NewScene();
        var template = new SceneObject("pos") { Tag = "itemL" };
        var text = new SceneObject("Text");
        text.SetParent(template);
        // Target points at a child inside the template, so the copy must end up pointing at its
        // own "Text" child and not at this one.
        var marker = template.AddComponent(new Marker { Values = [1], Target = text });
        s.Runtime.Templates.Register("pos", template);
        var holder = s.Create("itemsHolder");
        holder.Transform.LocalPosition = new Vector3(100, 0, 0);
        var copy = s.Runtime.Instantiate(s.Runtime.Templates.Load("pos")!, new Vector3(583, 0, 0), Quaternion.Identity);
        // With keepWorld false the local position stays (583, 0, 0) although the holder sits at X
        // 100; keeping world values would have made it 483.
        copy.SetParent(holder, keepWorld: false);
        Assert.Equal("pos(Clone)", copy.Name);
        Assert.Equal("itemL", copy.Tag);
        Assert.Equal(new Vector3(583, 0, 0), copy.Transform.LocalPosition);
        var copied = copy.GetComponent<Marker>()!;
        copied.Values.Add(2);
        Assert.Equal([1], marker.Values);
        Assert.Same(copy.FindChild("Text"), copied.Target);
        Assert.Same(text, marker.Target);
    }
}
