using System.Reflection;

namespace Holdout.Tests;

public sealed class MomentTests : WorldTest
{
    [Fact]
    public void A_moment_less_an_earlier_one_is_the_exact_duration_between_and_nothing_else_is_made_of_moments()
    {
        Ticks(7);
        var start = Clock.Stamp;
        Clock.Scale = 0.5f;
        Ticks(90);
        Assert.Equal((45.0, 45.0), (Clock.Since(start).Ticks, (Clock.Stamp - start).Ticks));

        // What the compiler refuses: a moment plus a moment, a duration or a number taken for a moment, the time since a duration.
        const BindingFlags Members = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance;
        var operators = typeof(Moment).GetMethods(Members).Where(method => method.IsSpecialName)
            .Select(method => (method.Name, method.ReturnType, string.Join(",", method.GetParameters().Select(parameter => parameter.ParameterType.Name))));
        Assert.Equal([("op_Subtraction", typeof(StepTimer), "Moment,Moment")], operators);
        Assert.DoesNotContain(typeof(StepTimer).GetMethods(Members), method => method.ReturnType == typeof(Moment));
        Assert.Equal(typeof(Moment), typeof(Clock).GetMethod(nameof(Clock.Since))!.GetParameters().Single().ParameterType);
    }
}
