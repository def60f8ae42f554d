story 19001
  tw 點燈人
  cn 点灯人
  jp 灯守
  en The Lamplighter
picture 30
music 9
narrator
  tw 春天，師父宣布退休，搬到離醬菜缸最近的房間，從那裡繼續批評一切。
  cn 开春，师父宣布退休，搬进了离咸菜缸最近的屋子，在那儿继续挑所有人的毛病。
  jp 春、師匠は隠居を宣言した。ぬか床にいちばん近い部屋へ移り、そこから万事に文句をつけている。
  en In spring Master retired to the room nearest the pickles, from which he went on criticising everything.
enter suzu left
enter toma right
toma neutral
  tw 點燈人的竿子只有一根。師父叫我們自己決定。
  cn 点灯人的竿子只有一根。师父让咱们自己定。
  jp 灯守の竿は一本きり。どっちが継ぐかは自分たちで決めろって。
  en There's one lamplighter's pole. He says we're to settle it between us.
other smile
  tw {給妳。我列了四十條理由，可以唸給妳聽。|給你啦。我想了一整晚要怎麼說，講完大概要兩個時辰。}
  cn {给你。我列了四十条理由，可以念给你听。|给你啦。我想了一整夜该怎么说，讲完大概得两个时辰。}
  jp {鈴が持て。理由は四十ある。読み上げようか。|燈真が持って。ひと晩かけて理由を考えたの。話すと二刻かかるけど。}
  en {It's yours. I have forty reasons, if you'd like them read out.|It's yours. I've got a speech about why. It's about four hours long.}
hero worried
  tw {可是我一個人上山會怕。怕了就會一直講話，又沒有人聽。|可是一個人走，我會一直數下去，沒人叫我停。}
  cn {可我一个人上山会害怕。一害怕就说个不停，又没人听。|可是一个人走，我会一直数下去，没人叫我停。}
  jp {でも、ひとりじゃ怖いよ。怖いとしゃべっちゃうのに、聞く人がいない。|でも、ひとりだと数えるのをやめられない。止めてくれる人がいない。}
  en {But I'll be scared, up there alone. And then I'll talk, and there'll be nobody to ignore me.|But on my own I'll start counting, and there'll be nobody to tell me to stop.}
other neutral
  tw 師父一個人扛了六十年，結果你也看到了。所以我加了一條新規矩。
  cn 师父一个人扛了六十年，结果你也看见了。所以我添了一条新规矩。
  jp 師匠は六十年ひとりで抱えて、ああなった。だから決まりをひとつ足し{ておいた|といたよ}。
  en Master did it alone for sixty years, and look how that went. So I've added a rule to the book.
narrator
  tw 帳本第一頁多了一行字：「爬不動的時候，要說。」
  cn 账本头一页多了一行字：“爬不动的时候，要说。”
  jp 帳面の最初の頁に、一行増えていた。『登れないときは、言うこと』
  en There was a new line on the first page. "When you can't make the climb, say so."
hero smile
  tw {這我很拿手。我什麼都會說。|……我會練習的。}
  cn {这我拿手。我什么都往外说。|……我会练的。}
  jp {それなら得意。なんでも言うもん。|……練習しておくよ。}
  en {Oh, I'll be good at that. I say everything.|...I'll practise.}
other shy
  tw 還有，我會在工房窗口放一盞燈。小小的。不是特地為了誰。
  cn 还有，我会在作坊窗口放一盏灯。小小的。不是特意为了谁。
  jp それと、仕事場の窓に灯をひとつ置{く|くね}。小さいやつ。べつに、誰のためでもない{けど|けどさ}。
  en And I'll be keeping a lamp in the workshop window. A small one. Not for anyone in particular.
hero laugh
  tw 那就是十三份油了。
  cn 那就是十三份油了。
  jp じゃあ、油は十三升{だね|だ}。
  en That makes thirteen measures.
view {19001|29001} fade
narrator
  tw 那天傍晚，新的點燈人獨自走上古道，一盞一盞地點過去。
  cn 那天傍晚，新的点灯人独自走上古道，一盏一盏地点过去。
  jp その夕方、新しい灯守はひとりで道を登り、ひとつずつ灯をともしていった。
  en That evening the new lamplighter walked the road alone, from one lantern to the next.
narrator
  tw 到了山頂，{她|他}回頭望。山腳下有一點很小很小的光。
  cn 到了山顶，{她|他}回头望去。山脚下有一点很小很小的光。
  jp 頂で振り返ると、ふもとに小さな小さな光があった。
  en At the top {she|he} turned round. Right at the foot of the mountain was a very small light.
narrator
  tw <cps=8/>清清楚楚。大小剛剛好。
  cn <cps=8/>清清楚楚。大小刚刚好。
  jp <cps=8/>はっきり見えた。ちょうどいい大きさだった。
  en <cps=12/>Clear as anything. Just the right size.


story 19002
  tw 栗子
  cn 栗子
  jp 栗の季節
  en Chestnuts
picture 1
music 9
narrator
  tw 那年冬天，門口沒有栗子。{鈴|燈真}在山門的屋頂上找到了銀。
  cn 那年冬天，门口没有栗子。{铃|灯真}在山门的屋顶上找到了银。
  jp その冬、戸口に栗はなかった。{鈴|燈真}は山門の屋根で銀を見つけた。
  en That winter there were no chestnuts on the step. {Suzu|Toma} found Gin on the roof of the gate.
enter hero left
gin sad right
  tw 老頭說債一筆勾銷，還說從來就沒有什麼債。真是不講理。
  cn 老头说债一笔勾销，还说压根就没有什么债。真不讲理。
  jp あの爺め、借りは帳消しだと言う。そもそも貸した覚えがないと。横暴だ。
  en The old man says the debt is cancelled. He says there never was one. It is most high-handed.
gin worried
  tw 六十年來，我每天早上都知道該做什麼：配得上那條命。現在呢？
  cn 六十年来，我每天早上都知道该做什么：配得上那条命。现在呢？
  jp 六十年、毎朝すべきことは決まっていた。あの命に見合う狐であること。では、これからは？
  en For sixty years I woke up knowing what to do. Be worth it. Now what?
hero surprised
  tw {銀，你的尾巴上有根草。你沒梳毛？|你的尾巴打了三個結。你沒梳。}
  cn {银，你尾巴上有根草。你没梳毛？|你的尾巴打了三个结。你没梳。}
  jp {銀、尻尾に草ついてる。とかしてないの？|尻尾に毛玉が三つある。とかしてないね。}
  en {Gin, there's a burr in your tail. Haven't you brushed it?|There are three knots in your tail. You haven't brushed.}
gin closed
  tw 我在試著當一隻普通的狐狸。糟透了。
  cn 我在试着当一只普通的狐狸。糟透了。
  jp 並の狐というものを試している。ひどい気分だ。
  en I am trying out being an ordinary fox. It is ghastly.
hero smile
  tw {那就挑一件不欠誰、自己想做的事嘛。|扣掉你欠的，剩下的就是你想要的。還剩什麼？}
  cn {那就挑一件不欠谁、自己想做的事呗。|减去你欠的，剩下的就是你想要的。还剩什么？}
  jp {じゃあ、借りとか抜きで、やりたいことをやれば？|借りを引いて残ったものが、やりたいことだよ。何が残る？}
  en {Then pick something you don't owe anybody. Something you just want.|Take away what you owed. Whatever's left is what you want. What's left?}
wait 800
gin shy
  tw ……我其實挺喜歡剝栗子的。還有，走在某個提燈的人前面。
  cn ……我其实挺喜欢剥栗子的。还有，走在某个提灯的人前头。
  jp ……栗をむくのは、嫌いではなかった。それと、灯を持った誰かの前を歩くのも。
  en ...I did rather like peeling them. And walking in front of a certain person with a light.
hero laugh
  tw 那這次別放了就跑。敲門，進來一起吃。
  cn 那这回别放下就跑。敲门，进来一块儿吃。
  jp なら今度は、置いて逃げないで。戸を叩いて、一緒に食べ{ようよ|よう}。
  en Then this time don't leave them and run. Knock, and come in and eat some.
gin smile
  tw 也好。先把梳子借我，普通也該有個限度。
  cn 也好。先把梳子借我，普通也得有个限度。
  jp よかろう。その前に櫛を貸せ。並にも限度がある。
  en Very well. Lend me a comb first. One can take ordinary too far.
view {19002|29002} fade
narrator
  tw 從此，點燈人巡山時，前面總有一條白尾巴。
  cn 从此，点灯人巡山时，前头总有一条白尾巴。
  jp それからというもの、灯守の見回りには、いつも白い尻尾が先に立った。
  en From then on, a white tail went ahead of the lamplighter on every round.
narrator
  tw 他偶爾還是會看水窪。不過現在，他看的是裡面的兩個人。
  cn 他偶尔还是会看水洼。不过如今，他看的是里头的两个人。
  jp 今でも水たまりはのぞく。ただし、ふたり映っているのを確かめるために。
  en He still looked into puddles. But now it was to see the two of them.


story 19003
  tw 帳單
  cn 账单
  jp お勘定
  en The Bill
picture 3
music 9
narrator
  tw 白蛾過河的那一夜，螢火全回來了。船到對岸，澪拿出一捲很長的紙。
  cn 白蛾过河的那一夜，萤火全回来了。船到对岸，澪掏出一卷很长的纸。
  jp 白い蛾が川を渡った夜、蛍がみな戻ってきた。岸に着くと、澪は長い巻紙を取り出した。
  en The night the white moth crossed the river, all the fireflies came back. On the far bank, Mio unrolled a very long piece of paper.
enter hero left
mio smile right
  tw 來結帳吧。陪同費、划槳費、在雪地裡聽你抱怨費。一共九千零四文。
  cn 来结账吧。陪同费、划桨费、雪地里听你抱怨费。一共九千零四文。
  jp さて、お勘定。お供代、櫂代、雪の中で愚痴を聞いた代。しめて九千と四文。
  en Now then. Company, oar work, listening to complaints in snow. Nine thousand and four coppers.
hero surprised
  tw {九千！我一個月的零用錢才十文！|我每個月領十文。要還七十五年又一個月。}
  cn {九千！我一个月的零花钱才十文！|我每个月领十文。得还七十五年零一个月。}
  jp {九千！　あたしのお小遣い、月に十文だよ！|僕の給金は月に十文。七十五年と一か月かかります。}
  en {Nine thousand! I get ten a month!|I'm paid ten a month. That's seventy-five years and a month.}
mio closed
  tw 可以分期。每個月一文，要本人送來。
  cn 可以分期。每个月一文，得本人送来。
  jp 月賦でいいよお。月に一文。本人が持ってくること。
  en I take instalments. One copper a month, brought in person.
hero neutral
  tw 那一輩子也還不完啊。
  cn 那一辈子也还不完啊。
  jp それじゃ一生終わらない{よ|ですよ}。
  en But then I'd never be finished.
mio sad
  tw 渡船這行啊，每個人都是為了離開才上船的。付清了，就不回頭了。
  cn 摆渡这行呀，人人都是为了离开才上船的。付清了，就不回头了。
  jp 渡し守ってのはね、みんな行っちまうために乗るんだよ。払い終えたら、振り向きもしない。
  en That's the thing about a ferry. Everyone who gets on is leaving. Once they've paid up, they don't look round.
mio shy
  tw 所以喜歡的客人，我都會算貴一點。
  cn 所以喜欢的客人，我都会算贵一点儿。
  jp だから気に入った客には、ちょいと高くつけるのさ。
  en So when I like a passenger, I overcharge.
hero smile
  tw {……妳漏算了溫泉的毛巾。再加兩文吧。|……妳算錯了，少了溫泉的毛巾。請加兩文。}
  cn {……你漏算了温泉的毛巾。再加两文吧。|……你算错了，少了温泉的毛巾。请加两文。}
  jp {……温泉の手ぬぐいが抜けてるよ。二文足しといて。|……計算違いです。温泉の手ぬぐいが抜けてる。二文足してください。}
  en {...You forgot the towel at the springs. Better put two more on.|...There's an error. You've left off the towel. Please add two.}
mio laugh
  tw 哎呀，真是好客人。坐下吧，我們繞遠路回去。
  cn 哎呀，真是好主顾。坐下吧，咱们绕远路回去。
  jp おやまあ、上客だねえ。お座り。遠回りして帰ろう。
  en Well, aren't you a good customer. Sit down. We'll go back the long way.
view {19003|29003} fade
narrator
  tw 那條河划一刻鐘就能過。那一夜，他們划到了天亮。
  cn 那条河一刻钟就能划过去。那一夜，他们划到了天亮。
  jp 四半刻で渡れる川を、その夜は朝までかかって渡った。
  en The river takes a quarter of an hour to cross. That night it took until morning.
narrator
  tw 帳單上沒有這一筆。
  cn 账单上没有这一笔。
  jp その分は、勘定に載らなかった。
  en It never appeared on the bill.


story 19004
  tw 不認得的東西
  cn 不认得的东西
  jp 知らないもの
  en Something I Don't Know
picture 2
music 9
enter hero left
enter kaya right from-right
kaya worried
  tw 我生病了。胸口這邊悶悶的，從大家下山那天開始。
  cn 我病了。胸口这儿闷闷的，从大家下山那天开始。
  jp カヤ、病気になった。胸のここがすうすうする。みんなが山を下りた日から。
  en I'm ill. It's here, in my front. It started the day everybody went home.
kaya neutral
  tw 我試了三十一種藥草，還舔了一隻蟾蜍。都沒用。
  cn 我试了三十一种草药，还舔了一只蛤蟆。都没用。
  jp 薬草を三十一種ためした。ガマもなめた。効かない。
  en I've tried thirty-one herbs and licked a toad. Nothing works.
hero worried
  tw {什麼時候最嚴重？還有，不要舔蟾蜍！|什麼時候最嚴重？蟾蜍的事等一下再談。}
  cn {什么时候最厉害？还有，别舔蛤蟆！|什么时候最厉害？蛤蟆的事回头再说。}
  jp {どんなときがいちばんひどい？　あとガマはなめない！|いちばんひどいのはいつ？　ガマの話はあとでする。}
  en {When is it worst? And stop licking toads!|When is it worst? We'll come back to the toad.}
kaya sad
  tw 吃晚飯的時候。我老是煮八人份。以前一個人吃，明明都好好的。
  cn 吃晚饭的时候。我老是煮八个人的份。以前一个人吃，明明都好好的。
  jp 晩ごはんのとき。八人分つくっちゃう。前はひとりで平気だったのに。
  en Supper. I keep making enough for eight. I always ate by myself before and it was fine.
hero smile
  tw 這個我認得。它叫「寂寞」。
  cn 这个我认得。它叫“寂寞”。
  jp それなら知ってる。「さびしい」っていうんだ{よ|}。
  en I know this one. It's called missing people.
kaya surprised
  tw 會死嗎？會變成蛾嗎？
  cn 会死吗？会变成蛾子吗？
  jp 死ぬ？　蛾になる？
  en Do you die of it? Will I turn into a moth?
hero neutral
  tw 早點治就不會。藥方是：到我們家吃晚飯，一天一次。
  cn 早点儿治就不会。药方是：来我们家吃晚饭，一天一次。
  jp 早めに治せば大丈夫。薬は、うちで晩ごはん。一日一回。
  en Not if it's caught early. The cure is supper at our house, once a day.
kaya shy
  tw 要吃多久？
  cn 得吃多久？
  jp いつまで飲むの、その薬。
  en For how long?
hero laugh
  tw {吃到妳比我高為止！|到妳比我高為止。之後再複診。}
  cn {吃到你比我高为止！|到你比我高为止。之后再复诊。}
  jp {あたしの背を抜くまで！|僕の背を抜くまで。そのあと再診。}
  en {Until you're taller than me!|Until you're taller than I am. Then we'll review.}
kaya smile
  tw 那不會太久。……啊，已經好一點了。我要記下來。
  cn 那用不了多久。……啊，已经好点儿了。我要记下来。
  jp じゃあすぐだね。……あ、もう効いてきた。書いとこう。
  en That won't take long. ...Oh. It's working already. I'm writing that down.
view {19004|29004} fade
narrator
  tw 萱後來寫的藥草書，山裡人用了三百年。最後一頁沒有畫草，只畫了一張飯桌。
  cn 萱后来写的草药书，山里人用了三百年。最后一页没画草，只画了一张饭桌。
  jp 萱がのちに書いた薬草の本は、三百年読み継がれた。最後の頁には草ではなく、ちゃぶ台の絵がある。
  en The herbal that Kaya wrote was used on the mountain for three hundred years. Its last page shows no plant, only a supper table.


story 19005
  tw 最小的煙火
  cn 最小的烟花
  jp いちばん小さな花火
  en The Smallest Firework
picture 5
music 9
enter hero left
narrator
  tw 夏祭那晚，篝放了一千發煙火。人群散去後，河堤上安靜得很可疑。
  cn 夏日庙会那晚，篝放了一千发烟花。人群散后，河堤上安静得可疑。
  jp 夏祭りの夜、篝は千発を打ち上げた。人が引けたあとの土手は、あやしいほど静かだった。
  en At the summer fair Kagari sent up a thousand rockets. Afterwards, the field behind the drum tower was suspiciously quiet.
kagari shy right
  tw 喂。過來一下。壓軸還沒放。
  cn 喂。过来一下。压轴的还没放。
  jp おう。ちょっと来い。トリがまだ残ってる。
  en Psst. Over here. I haven't done the finale.
hero surprised
  tw {篝，你會小聲說話？你喉嚨怎麼了？|這是你平常音量的十分之一。你不舒服嗎？}
  cn {篝，你会小声说话？你嗓子怎么了？|这是你平时音量的十分之一。你不舒服吗？}
  jp {篝って小声出せたの？　のど、どうかした？|いつもの十分の一の声だ。具合でも悪い？}
  en {Kagari, you can whisper? Are you ill?|That's a tenth of your usual volume. Are you unwell?}
kagari closed
  tw 小時候大家怕我的角，都躲得遠遠的。我就想，那做個遠遠也看得見的東西吧。
  cn 小时候大家怕我的角，都躲得远远的。我就想，那就做个老远也看得见的东西吧。
  jp ガキの頃、この角のせいで誰も寄ってこなくてよ。なら遠くからでも見えるもんを作ろうと思った。
  en When I was small, folk saw the horn and kept their distance. So I thought, fine, I'll make something you can enjoy from a distance.
kagari sad
  tw 越做越大，越做越亮。後來在山頂看到那隻蛾，我心想：哎呀，那不就是我嗎。
  cn 越做越大，越做越亮。后来在山顶看见那只蛾子，我心想：哎呀，那不就是我吗。
  jp もっとでかく、もっと明るく。で、頂であの蛾を見て思ったね。ありゃあ、おれだ。
  en Bigger every year. Brighter every year. Then I saw that moth on her tower and thought, hello. That's me.
narrator
  tw 篝攤開大手。掌心裡是一根紙捻，比燈芯還細。
  cn 篝摊开大手。掌心里是一根纸捻，比灯芯还细。
  jp 篝は大きな手を開いた。灯芯より細いこよりが一本。
  en Kagari opened one enormous hand. In it lay a twist of paper, thinner than a wick.
kagari worried
  tw 做了三個月。不會響，也不會飛。缺點是……得靠很近才看得到。
  cn 做了三个月。不会响，也不会飞。毛病是……得挨得很近才看得见。
  jp 三月かかった。鳴らねえし、飛ばねえ。難点は……うんと近くに来ねえと見えねえことだ。
  en Three months' work. Doesn't bang, doesn't fly. Only trouble is... you have to come quite close.
hero smile
  tw 這麼近可以嗎？
  cn 这么近行吗？
  jp このくらい？
  en Like this?
sound 902
view {19005|29005} fade
narrator
  tw 小小的火珠顫了顫，開出松針，開出柳絲，最後落了下去。前後不過二十次呼吸。
  cn 小小的火珠颤了颤，开出松针，开出柳丝，最后落了下去。前后不过二十次呼吸。
  jp 火の玉がふるえ、松葉になり、柳になり、ぽとりと落ちた。二十も数えないうちだった。
  en A bead of fire trembled, put out needles like a pine, drooped like a willow, and fell. It lasted twenty breaths.
kagari off
  tw ……怎麼樣？
  cn ……怎么样？
  jp ……どうだった。
  en ...Well?
hero off
  tw 大小剛剛好。
  cn 大小刚刚好。
  jp ちょうどいい大きさ。
  en Just the right size.
narrator shock
  tw 篝的歡呼聲，據說連白嶺都雪崩了。
  cn 据说篝那一声欢呼，把白岭都震得雪崩了。
  jp そのときの篝の歓声で、白峠に雪崩が起きたという。
  en The cheer that followed is said to have started an avalanche in the White Pass.


story 19006
  tw 長椅
  cn 长凳
  jp 石の腰掛け
  en A Place to Sit
picture 6
music 9
enter hero left
narrator
  tw 整個秋天，山上都是敲石頭的聲音。{鈴|燈真}循聲找去，心裡有點不安。
  cn 整个秋天，山上都是凿石头的声音。{铃|灯真}循声找去，心里有点儿不安。
  jp 秋のあいだじゅう、山に石を打つ音が響いた。{鈴|燈真}は少し不安になって、音をたどった。
  en All autumn the mountain rang with the sound of a chisel. {Suzu|Toma} followed it, a little afraid.
hero worried
  tw 巖師父，又要刻石像嗎？是誰沒走過去？
  cn 岩师父，又要刻石像吗？是谁没走过去？
  jp 巖さん、また石像？　誰か、越えられなかった{の|んですか}？
  en Is it another statue, Iwao? Who didn't get across?
iwao neutral right
  tw 沒有人。
  cn 没有人。
  jp 誰も。
  en Nobody.
iwao closed
  tw 四十年，我都刻給來不及的人。想試試，來得及的。
  cn 四十年，我都刻给来不及的人。想试试，来得及的。
  jp 四十年、間に合わなんだ人を彫った。間に合うものを、彫りとうなった。
  en Forty years I carved for people too late. I wanted to try being early.
narrator
  tw 是一張長椅。往上看，每個轉彎都有一張，一路排到雲裡。
  cn 是一条长凳。往上看，每个拐弯都有一条，一直排到云里。
  jp 腰掛けだった。見上げれば曲がり角ごとにひとつ、雲の中まで続いている。
  en It was a bench. There was another at the next bend, and the next, all the way up into the clouds.
iwao smile
  tw 你的膝蓋。五十年後用。
  cn 你的膝盖。五十年后用。
  jp その膝に。五十年後の。
  en For your knees. In fifty years.
hero {sad|surprised}
  tw {你、你這樣我會哭啦。我有好多話要說，先從第一張椅子說起……|每兩百步一張。正好是我開始喘的地方。你一直在看。}
  cn {你、你这样我会哭的。我有好多话要说，先从第一条凳子说起……|每两百步一条。正好是我开始喘的地方。你一直在留意。}
  jp {そ、そんなの泣いちゃうよ。言いたいこといっぱいある。まず一個目の腰掛けだけど……|二百歩にひとつ。ちょうど僕の息が切れる場所だ。見ててくれたんですね。}
  en {Oh, now I'm going to cry. I've got so many things to say, starting with the first bench...|One every two hundred steps. Exactly where I get out of breath. You noticed.}
iwao closed
  tw 坐。
  cn 坐。
  jp お座り。
  en Sit.
hero neutral
  tw 一個人坐，好像太寬了。
  cn 一个人坐，好像太宽了。
  jp ひとりには、ずいぶん広い{ね|ですね}。
  en It's very wide, for one.
iwao shy
  tw 我，很寬。
  cn 我，很宽。
  jp 拙僧が、広いゆえ。
  en I am very wide.
view {19006|29006} fade
narrator
  tw 兩人坐著看楓葉落下。{鈴一句話也沒說，因為她一點都不怕。|燈真一片也沒數。}
  cn 两人坐着看枫叶飘落。{铃一句话也没说，因为她一点儿都不怕。|灯真一片也没数。}
  jp ふたりは紅葉が散るのを眺めた。{鈴はひと言もしゃべらなかった。少しも怖くなかったから。|燈真は一枚も数えなかった。}
  en They sat and watched the maple leaves come down. {Suzu did not say a word. There was nothing to be scared of.|Toma did not count them.}
narrator
  tw 巖後來說，那是他聊得最盡興的一次。
  cn 岩后来说，那是他聊得最尽兴的一回。
  jp あれほど話がはずんだことはない、とのちに巖は語った。
  en Iwao said afterwards that it was the best conversation he had ever had.


story 19007
  tw 親啟
  cn 亲启
  jp 親展
  en By Hand
picture 8
music 9
enter hero left
enter yoi right fade
yoi worried
  tw 冒昧打擾。郵袋空了以後，我飛起來總是往左偏。
  cn 冒昧打扰。邮袋空了以后，我飞起来总往左偏。
  jp 恐れ入ります。鞄が空になって以来、どうも左へ傾いて飛んでしまいまして。
  en Pardon the intrusion. Since my bag has been empty, I find that I fly somewhat to the left.
yoi closed
  tw 為了配重，我寫了一封信。生平第一封。不料，它也送不出去。
  cn 为了配重，我写了一封信。平生第一封。不料，它也送不出去。
  jp 重しにと、手紙を一通したためました。生まれて初めて。ところが、これも配達できません。
  en For ballast, I wrote a letter. My first. Unfortunately it too has proved undeliverable.
hero surprised
  tw 又找不到地址了？
  cn 又找不着地址了？
  jp また宛先がわからない{の|んですか}？
  en Can't you find the address?
yoi shy
  tw 地址十分清楚。我已到過門口十九次。是郵差本身有障礙。
  cn 地址十分清楚。我已到过门口十九次。是邮差自身有障碍。
  jp 宛先は明白です。戸口までは十九回まいりました。配達人のほうに支障がございまして。
  en The address is perfectly clear. I have been to the door nineteen times. The fault lies with the courier.
hero smile
  tw {宵，上一封拖了六十年喔。你要不要「不小心」拿成某個角度？|上一件花了六十年。我建議你不慎把它拿成某個角度。}
  cn {宵，上一封可拖了六十年。你要不要“不小心”拿成某个角度？|上一件花了六十年。我建议你不慎把它拿成某个角度。}
  jp {宵、前のは六十年かかったんだよ。うっかり、あの角度で持ってみない？|前回は六十年でした。うっかり例の角度で持つことをお勧めします。}
  en {Yoi, the last one took sixty years. Couldn't you carelessly hold it at an angle?|The last one took sixty years. I suggest you carelessly hold it at an angle.}
move yoi sway
narrator
  tw 信封上的字端正無比：「<n/>　親啟」。
  cn 信封上的字端正无比：“<n/>　亲启”。
  jp この上なく端正な字で、こうあった。『<n/>さま』
  en The writing was beautiful. It said, "<n/>, by hand."
narrator
  tw 「敬啟者：並無要事。只是今日天晴，便想到了您。明日若也天晴，恐怕還會再寫。」
  cn “敬启者：并无要事。只是今日天晴，便想起了您。明日若也天晴，恐怕还会再写。”
  jp 『拝啓　用件はございません。晴れましたので、あなたを思い出しました。明日も晴れましたら、また書いてしまうかと存じます』
  en "Dear friend, I have nothing to report. It was fine today and I thought of you. Should it be fine tomorrow, I fear it may happen again."
hero laugh
  tw 那要是下雨呢？
  cn 那要是下雨呢？
  jp 雨だったら？
  en And if it rains?
yoi smile
  tw 本郵驛風雨無阻。
  cn 本邮驿风雨无阻。
  jp 当飛脚は、雨天も休みません。
  en The Post operates in all weathers.
view {19007|29007} fade
narrator
  tw 回信當天就寫好了。宵親自收件，親自投遞給自己，並要求自己簽收。
  cn 回信当天就写好了。宵亲自揽件，亲自投递给自己，还要求自己签收。
  jp 返事はその日のうちに書かれた。宵はそれを集荷し、自分に配達し、自分に受領印を求めた。
  en The reply was written the same day. Yoi collected it, delivered it to Yoi, and insisted on a signature.
narrator
  tw 從此郵袋裡總有一封信，而宵飛得筆直。
  cn 从此邮袋里总有一封信，而宵飞得笔直。
  jp 以来、鞄にはいつも手紙が一通。宵はまっすぐに飛んでいる。
  en There has been a letter in the bag ever since, and Yoi flies perfectly straight.
