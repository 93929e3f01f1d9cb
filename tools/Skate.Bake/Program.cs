/*
 * Collects the concrete IBakeJob types of the assembly, offers their names on the command line and
 * runs the chosen ones on one asset folder.
 */
using System.CommandLine;
using Skate.Bake;

// Sorting by name sets the running order, whatever order the names are typed in, so a job that
// needs another's pictures must have a name that sorts after it.
IBakeJob[] jobs =
[
    .. typeof(IBakeJob).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IBakeJob)))
        .Select(type => (IBakeJob)Activator.CreateInstance(type)!)
        .OrderBy(job => job.Name),
];

var names = new Argument<string[]>("jobs") { Description = "The jobs to run; all of them when none is named." };
names.AcceptOnlyFromAmong([.. jobs.Select(job => job.Name)]);
var folder = new Option<string>("--assets") { Description = "The folder to write to.", DefaultValueFactory = _ => "assets" };
var command = new RootCommand("Paints the pictures and synthesises the sounds of Korvel Skate.") { names, folder };
command.SetAction(parsed =>
{
    string[] wanted = parsed.GetValue(names) ?? [];
    var assets = new AssetFolder(parsed.GetRequiredValue(folder));
    foreach (IBakeJob job in jobs.Where(job => wanted.Length == 0 || wanted.Contains(job.Name)))
    {
        Console.WriteLine($"Baking {job.Name}");
        job.Run(assets);
    }
});
return command.Parse(args).Invoke();
