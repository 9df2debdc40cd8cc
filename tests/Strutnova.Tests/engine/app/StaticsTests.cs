/*
 * Guards the rule that a launch starts from fresh state: one test follows a per-launch value
 * through a relaunch, the other searches the projects' assemblies by reflection for static fields
 * that could carry state over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Strutnova.Game;

namespace Strutnova.Tests;

public class StaticsTests
{
    private static readonly PerLaunch<int> Counter = new(() => 5);

    [Fact]
    public void EachLaunchHasItsOwnValuesAndItsWorkersSeeThem()
    {
        using var app = new TestApp();
        Counter.Value++;
        // The step waits for this worker, so the count is 5 + 1 + 1 = 7 when read.
        Background.Run(() => Counter.Value++);
        app.Step();
        Assert.Equal(7, Counter.Value);

        app.Relaunch();
        Assert.Equal(5, Counter.Value);
    }

    [Fact]
    public void NoStaticFieldCarriesStateFromOneLaunchToTheNext()
    {
        Type[] projects = [typeof(App), typeof(Kit.KivGDK), typeof(Services.LocalWebHandler), typeof(GameLauncher)];
        var leaks = projects.SelectMany(project => project.Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute)))
            .Where(field => !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(Entity)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        Assert.Empty(leaks);
    }
}
