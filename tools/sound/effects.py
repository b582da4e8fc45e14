EFFECTS = {}
def make(*a): pass
