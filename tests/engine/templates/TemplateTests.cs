namespace BloomDrop.Engine.Tests;

public sealed class TemplateTests : WorldTest
{
    [Fact]
    public void A_template_builds_on_others_with_parameters_slots_and_parts()
    {
        Write("Kit/Base", """
            params: { width: 100, extra: false }
            children:
              - { name: Front }
              - { children: [{ name: Inside, slot: true, at: [$width / 2 - 10, $top] }] }
              - { name: Title, Label: { text: base, fontSize: 20 } }
              - { name: Extra, when: $extra }
            """);
        Write("Kit/Middle", "{ use: Base, width: 300, scale: 2 }");

        var root = Make("""
            use: Middle
            width: 60
            script: Probe
            fields: { Number: 7 }
            parts: { Title: { bind: Caption, Label: { text: mine } }, Front: { children: [{ slot: true }] } }
            children:
              - { each: 3, name: Item $i, at: [$i * 10, 0], bind: Items }
            """);

        var probe = root.Get<Probe>()!;
        Assert.Equal(("mine", 20f, 7), (probe.Caption!.Text, probe.Caption.FontSize, probe.Number));
        Assert.Equal(["Item 0", "Item 1", "Item 2"], probe.Items.Select(item => item.Name));
        Assert.Equal(new Vector2(80, 1280), root.Find("Inside/Item 2")!.Position);
        Assert.Null(root.Find("Extra"));
    }

    [Fact]
    public void A_template_names_its_pictures_inactive_ones_included_without_a_copy_coming_alive()
    {
        var template = Write("Test", """
            script: Probe
            children:
              - { name: Hidden, active: false, children: [{ sprite: Kit/red }] }
              - { Particles: { pictures: [Atlas/Kit/red] } }
              - { Label: { text: none } }
            """);
        var roots = Scene.Roots.Count;

        var picture = Assert.Single(template.Pictures());

        Assert.Equal((40, 20), (picture.Width, picture.Height));
        Assert.Empty(Probe.Calls);
        Assert.Equal(roots, Scene.Roots.Count);
    }

    [Theory]
    [InlineData("{ colour: red }", "unknown key 'colour'")]
    [InlineData("{ script: Nobody }", "no script or component 'Nobody'")]
    [InlineData("{ Label: { txet: a } }", "Label has no 'txet'")]
    [InlineData("{ tap: OnNothing }", "fits 'OnNothing'")]
    [InlineData("{ clips: { A: { events: { 1: OnNothing } } } }", "fits 'OnNothing'")]
    [InlineData("{ clips: { A: { Nobody.alpha: 1 } } }", "no node named 'Nobody'")]
    [InlineData("{ bind: m_Nothing }", "free field 'm_Nothing'")]
    [InlineData("{ bind: Caption }", "has no Label")]
    [InlineData("{ script: Needy }", "Needy.Caption is not bound")]
    [InlineData("{ sprite: Kit/green }", "no sprite 'Kit/green'")]
    [InlineData("{ picture: Ball/0 }", "no picture 'Ball/0'")]
    [InlineData("{ depth: Middle }", "no depth 'Middle'")]
    [InlineData("{ use: Nothing }", "no template 'Nothing'")]
    [InlineData("{ at: [$width, 0] }", "no parameter $width")]
    [InlineData("{ at: 1, at: 2 }", "given twice")]
    public void The_check_finds_each_kind_of_mistake_and_its_line(string child, string problem)
    {
        var mistake = Assert.Single(Write("Test", $"script: Probe\nchildren:\n  - {child}").Check());

        Assert.Contains(problem, mistake.Problem);
        Assert.Equal(new Source("Test.yaml", 3), mistake.At);
        Assert.Empty(Probe.Calls);
    }

    private sealed class Needy : Component
    {
        public Label Caption = null!;
    }
}
