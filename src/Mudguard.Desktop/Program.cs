namespace Mudguard.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Mudguard: the window is not built yet.");
        return 0;
    }
}
