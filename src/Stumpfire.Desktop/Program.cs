using Stumpfire.Desktop;

try
{
    using var window = new WindowHost("Stumpfire", DataFolder.Locate());
    window.Run();
    return 0;
}
catch (StartupException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
