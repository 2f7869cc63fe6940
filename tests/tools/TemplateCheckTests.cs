namespace BloomDrop.Content.Tests;

public sealed class TemplateCheckTests
{
    private const string Toast = "script: UIBlueToast\nchildren:\n  - { Label: {}, bind: m_LabelOfText }";

    [Fact]
    public void Mistakes_in_templates_are_reported_where_they_were_written()
    {
        using var workshop = new Workshop()
            .With("templates/Kit/Theme.yaml", "colors: {}")
            .With("templates/Kit/Text.yaml", "{ params: { text: 0 }, TextInitializer: { when: $text, m_TextCode: $text } }")
            .With("templates/UI/Mine.yaml", "script: UIBlueToast\nchildren:\n  - { use: Text, text: 77 }");

        var problems = workshop.Problems();

        // The code 77 is used inside Text.yaml, but the complaint names the line of Mine.yaml that
        // passed it in.
        Assert.Contains("content/templates/UI/Mine.yaml:3: there is no server text 77", problems);
        Assert.Contains("content/templates/UI/Mine.yaml:1: UIBlueToast.m_LabelOfText is not bound", problems);
        // The workshop has no templates for these prefabs. Only the end of the line is compared,
        // so the place of the complaint is left open.
        Assert.Contains(problems, problem => problem.EndsWith("there is no \"Prefabs/UI/Title/UITitle.prefab\""));
        Assert.Contains(problems, problem => problem.EndsWith("no \"Prefabs/MiniGame/Trail/Screens/TrailArcade.prefab\""));
    }

    [Theory]
    [InlineData("{ colour: red }", "unknown key 'colour'")]
    [InlineData("{ Label: { colour: red } }", "Label has no 'colour'")]
    [InlineData("{ script: UINothing }", "there is no script or component 'UINothing'")]
    [InlineData("{ size: 80, tap: OnNone }", "no script here has a method that fits 'OnNone'")]
    [InlineData("{ clips: { Show: { events: { 0: OnNone } } } }", "no script here has a method that fits 'OnNone'")]
    [InlineData("{ clips: { Show: { length: 1, events: { 2: EndCallback } } } }", "an event of 'Show' comes after its end")]
    [InlineData("{ clips: { Show: { lenght: 1 } } }", "unknown clip key 'lenght'")]
    [InlineData("{ sprite: Kit/nothing }", "there is no sprite 'Kit/nothing'")]
    [InlineData("{ depth: Nowhere }", "there is no depth 'Nowhere'")]
    public void Each_kind_of_mistake_in_a_template_is_caught_at_its_line(string node, string message)
    {
        // Kit gets one sprite, so Kit/nothing asks for a missing name in an atlas that has
        // another.
        using var workshop = new Workshop()
            .With("art/Atlas/Kit/card.svg", "<svg width='4' height='4'/>")
            .With("templates/Kit/Theme.yaml", "colors: {}")
            .With("templates/UI/Mine.yaml", $"{Toast}\n  - {node}");

        var problems = workshop.Problems();

        // On an array Contains compares whole lines, so the message must be complete here and not
        // just a part of it.
        Assert.Contains($"content/templates/UI/Mine.yaml:4: {message}", problems);
        Assert.DoesNotContain(problems, problem => problem.Contains("is not bound"));
    }

    /// <summary>
    /// The folder and the node decide together: a bare Button is reported under templates/UI but
    /// not under templates/Kit. Switching it off with enabled or isEnabled silences the complaint,
    /// and a touch area without a Button draws none.
    /// </summary>
    [Theory]
    [InlineData("templates/UI/Mine.yaml", "{ size: 10, Button: {} }", true)]
    [InlineData("templates/UI/Mine.yaml", "{ size: 10, Button: { enabled: false } }", false)]
    [InlineData("templates/UI/Mine.yaml", "{ size: 10, Button: { isEnabled: false } }", false)]
    [InlineData("templates/UI/Mine.yaml", "{ size: 10, UIEnergyInfoButton: {} }", false)]
    [InlineData("templates/UI/Mine.yaml", "{ size: 10, touch: true }", false)]
    [InlineData("templates/Kit/Mine.yaml", "{ size: 10, Button: {} }", false)]
    public void A_button_on_a_screen_answers_a_tap_or_is_switched_off(string file, string node, bool isReported)
    {
        // Base.yaml has the same idle button but declares a tap parameter, and it must stay
        // unreported in each case.
        using var workshop = new Workshop()
            .With("templates/Kit/Theme.yaml", "colors: {}")
            .With(file, $"{Toast}\n  - {node}")
            .With("templates/UI/Base.yaml", $"params: {{ tap: '' }}\n{Toast}\n  - {{ size: 10, Button: {{}} }}");

        var problems = workshop.Problems();

        var expected = $"content/{file}:4: a button that does nothing: give it a tap, or switch it off with Button: {{ enabled: false }}";
        // Keeps whatever is said about either template, so an unexpected complaint of another kind
        // fails the comparison as well.
        var written = problems.Where(problem => problem.StartsWith($"content/{file}") || problem.Contains("/UI/Base.yaml"));
        Assert.Equal(isReported ? [expected] : [], written);
    }

    [Theory]
    [InlineData("{ name: Land, bind: m_TransOfBG }", false)]
    [InlineData("{ name: Land, bind: m_TransOfBG, touch: [100, 100] }", true)]
    [InlineData("{ name: Land, bind: m_TransOfBG, children: [{ use: Button }] }", true)]
    public void The_roads_background_takes_no_touch(string land, bool isReported)
    {
        // Button.yaml brings a touch area of its own, so the third case shows that the rule also
        // reaches touches that come from a part used by a child.
        using var workshop = new Workshop()
            .With("templates/Kit/Theme.yaml", "colors: {}")
            .With("templates/Kit/Button.yaml", "{ touch: [10, 10] }")
            .With("templates/UI/Road.yaml", $"script: UIStage\nchildren:\n  - {land}");

        var problems = workshop.Problems();

        Assert.Equal(isReported, problems.Any(problem => problem.Contains("the road's background must take no touch")));
    }
}
