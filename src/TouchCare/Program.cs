namespace TouchCare;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("TouchCare");
        return 0;
    }
}
