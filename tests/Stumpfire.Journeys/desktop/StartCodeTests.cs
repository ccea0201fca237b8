/*
 * Checks the list of methods that StartCode compiles ahead for the start against the methods of
 * this build. Listed gives the lines, Named turns a line into the methods it stands for, and
 * CompileAll compiles the methods of the lines it is given and returns a count. Two tests compile
 * on a second thread, wait for it with Join, and then watch the test thread's own count of
 * compiled methods, which must not move when those methods are prepared or called. The theories
 * feed in lines of their own, stale or well formed.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Stumpfire.Desktop;
using Stumpfire.Engine;

namespace Stumpfire.Journeys;

public class StartCodeTests
{
    [Fact]
    public void EveryMethodThatTheStartHasCompiledAheadIsOneOfThisBuild()
    {
        var lines = StartCode.Listed().ToList();

        Assert.NotEmpty(lines);
        // CompileAll passes over a line that names nothing, so a stale entry would not show at a
        // start; here it fails by name.
        Assert.DoesNotContain(lines, line => !StartCode.Named(line).Any());
    }

    [Fact]
    public void WhatTheStartsOwnThreadCompilesTheMainThreadFindsCompiled()
    {
        var ahead = new Thread(() => StartCode.CompileAll(StartCode.Listed()));
        ahead.Start();
        ahead.Join();

        var lines = StartCode.Listed().ToList();
        var methods = lines.SelectMany(StartCode.Named).ToList();

        // One line can name several overloads, as .ctor(1) of a list names two, so more methods
        // than lines is fine.
        Assert.True(methods.Count >= lines.Count, $"{methods.Count} methods for {lines.Count} lines");
        Assert.DoesNotContain(methods, IsCompiledOnThisThread);
    }

    // Asking for a method's address as a call does, then for its code, compiles it here if it is not compiled yet.
    private static bool IsCompiledOnThisThread(MethodBase method)
    {
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
        // The count is of this thread alone, so whatever other threads compile meanwhile does not
        // disturb it.
        return JitInfo.GetCompiledMethodCount(currentThread: true) != compiledBefore;
    }

    [Fact]
    public void TheSmallestListedMethodsAreFoundCompiledWhenTheMainThreadFirstCallsThem()
    {
        // Code compiled ahead calls the framework's small methods, such as a list's count, where code compiled here would
        // take them in; a delegate calls them the same way, through their address.
        string[] small =
        [
            "System.Collections.Generic.List`1[Stumpfire.Engine.DrawCall]:get_Count(0)",
            "System.Collections.Generic.List`1[Stumpfire.Engine.DrawCall]:Insert(2)",
        ];
        Assert.All(small, line => Assert.Contains(line, StartCode.Listed()));
        var ahead = new Thread(() => StartCode.CompileAll(small));
        ahead.Start();
        ahead.Join();

        // Room for four, so that the one insert does not grow the list and call for further
        // methods.
        var calls = new List<DrawCall>(4);
        var count = calls.GetType().GetProperty(nameof(calls.Count))!.GetMethod!.CreateDelegate<Func<int>>(calls);
        var insert = calls.GetType().GetMethod(nameof(calls.Insert))!.CreateDelegate<Action<int, DrawCall>>(calls);
        // Read only after both delegates exist, so that what reflection compiles to make them is
        // not counted.
        var compiledBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
        insert(0, default);
        var counted = count();

        Assert.Equal(compiledBefore, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(1, counted);
    }

    [Theory]
    [InlineData("")]
    [InlineData("no colon")]
    [InlineData("Stumpfire.Engine.Nowhere:Draw")]
    [InlineData("System.Linq.Enumerable:Sum[")]
    [InlineData("System.Linq.Enumerable:Sum[Stumpfire.Engine.Nowhere]")]
    [InlineData("System.Linq.Enumerable:Sum[System.Int32,System.Int32,System.Int32,System.Int32,System.Int32]")]
    [InlineData("System.Linq.Enumerable:Sum[System.String,System.String,System.String]")]
    [InlineData("System.Collections.Generic.List`1:Add")]
    [InlineData("System.Collections.Generic.List`1[System.Int32]:NoSuchMethod")]
    [InlineData("System.Collections.Generic.List`1[System.Int32]:Add(2)")]
    [InlineData("System.Collections.Generic.List`1[System.Int32]:Add(one)")]
    [InlineData("System.Text.Json.Serialization.Metadata.JsonMetadataServices:CreateListInfo[System.__Canon,System.Int32](2)")]
    [InlineData("System.Text.Json.Serialization.Converters.DictionaryOfTKeyTValueConverter`3[System.__Canon,System.__Canon,System.Int32]:Add")]
    public void ALineThatNamesNothingOfThisBuildIsPassedOverAndTheRestCompiled(string stale)
    {
        // The second line is good and names one method, so a total of 1 shows that the stale line
        // added nothing and that the line after it was still reached.
        string[] lines = [stale, "System.Collections.Generic.List`1[Stumpfire.Engine.Vertex]:set_Capacity(1)"];

        Assert.Equal(1, StartCode.CompileAll(lines));
    }

    [Theory]
    [InlineData("System.Collections.Generic.List`1[Stumpfire.Engine.Vertex]:.ctor(0)", "Void .ctor()")]
    [InlineData("System.Collections.Generic.List`1[Stumpfire.Engine.Vertex]:.cctor(0)", "Void .cctor()")]
    [InlineData("System.Collections.Generic.List`1[Stumpfire.Engine.Vertex]:.ctor(1)", "Void .ctor(Int32)|Void .ctor(System.Collections.Generic.IEnumerable`1[Stumpfire.Engine.Vertex])")]
    [InlineData("System.Linq.Enumerable:ToList[System.__Canon](1)", "System.Collections.Generic.List`1[System.Object] ToList[Object](System.Collections.Generic.IEnumerable`1[System.Object])")]
    public void ALineNamesTheMethodsOfItsNameAndNumberOfParameters(string line, string methods)
    {
        // Sorted before joining, because reflection promises no order for overloads.
        Assert.Equal(methods, string.Join('|', StartCode.Named(line).Select(method => method.ToString()).Order()));
    }
}
