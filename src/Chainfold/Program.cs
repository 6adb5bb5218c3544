using Chainfold;

return new CommandLine().Run(args);
